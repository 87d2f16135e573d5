namespace OrmitGames.MetaSystem;

/// <summary>Pairs the scene's houses with those of the current neighbourhood, and hands their rooms over to be played.</summary>
public sealed class MetaSceneHandler : Component
{
    /// <summary>In map order. Those for which the neighbourhood has no house are dropped at creation, and stay as scenery.</summary>
    public required IReadOnlyList<BaseHouse> HouseList { get; set; }

    protected override int ExecutionSlot => -1;

    static IReadOnlyList<HouseScriptable> HouseAssets => Ormit.GetService<SceneService>().CurrentMetaScene.Houses;

    /// <summary>How much of the neighbourhood's tidying is done, from 0 to 1.</summary>
    public static float GetMapFillAmount() =>
        HouseAssets.SelectMany(house => house.Rooms).Select(room => room.IncomeSettings.GetMiniGameOnlyPercentage(room)).DefaultIfEmpty().Average();

    public void LoadRoomScene(int houseIndex, int roomIndex)
    {
        Ormit.GetService<MenuService>().Hide<HomeMenu>();
        var levels = Ormit.GetService<LevelService>();
        levels.LoadLevel(levels.CurrentLevel = HouseList[houseIndex].HouseData.GetRoom(roomIndex));
    }

    protected override void OnCreate()
    {
        HouseList = [.. HouseList.Take(HouseAssets.Count)];
        foreach (var (house, asset) in HouseList.Zip(HouseAssets)) house.HouseData = new() { HouseSettings = asset };
    }

    protected override void OnFirstFrame()
    {
        Ormit.GetService<MusicService>().Get(MusicType.Common.GamePlay)?.Play(stopAll: true, 1);
        Ormit.GetService<SceneService>().IsSceneActivated = true;
        foreach (var house in HouseList) house.Initialize();
        OrmitFramework.ReadyToShowRating(true);
    }
}
