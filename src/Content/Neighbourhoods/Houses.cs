namespace OrmitGames.Content;

public static class Houses
{
    /// <summary>A house of one room, which goes by that room's id and title.</summary>
    public static HouseScriptable Of(LevelBase room) => new() { ID = room.ID, HouseTitle = room.RoomTitle, Rooms = [room] };
}
