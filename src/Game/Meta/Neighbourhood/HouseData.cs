namespace OrmitGames.MetaSystem;

/// <summary>Ties a house on the map to its asset.</summary>
public sealed class HouseData
{
    public required HouseScriptable HouseSettings { get; set; }

    public LevelBase GetRoom(int index) => HouseSettings.Rooms[index];

    public int GetRoomCount() => HouseSettings.Rooms.Count;
}
