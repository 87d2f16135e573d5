namespace OrmitGames.UISystem;

/// <summary>Celebrates a finished neighbourhood. Its appearing is what unlocks the next one.</summary>
public sealed class NeighbourhoodCompletedMenu : CelebrationMenu
{
    public override void OnNextButtonClicked()
    {
        Preferences.Delete(HomeMenu.OpenMapAnimatedKey);
        base.OnNextButtonClicked();
    }

    public override void OnUpgradeRoomButtonClicked()
    {
        Preferences.SetInt(HomeMenu.OpenMapAnimatedKey, 1);
        base.OnUpgradeRoomButtonClicked();
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        var scenes = Ormit.GetService<SceneService>();
        int index = scenes.CurrentMetaIndex;

        // Asking past the end of the history grows it, and moves the player there.
        scenes.GetMetaSceneData(index + 1);
        scenes.CurrentMetaIndex = index;
    }

    protected override void GoOn()
    {
        Ormit.GetService<SceneService>().LoadNextMetaSceneFirstHouse();
        Disappear();
        Ormit.GetService<MenuService>().Hide<HomeMenu>(0, 0);
    }

    protected override void Stay() => Ormit.GetService<MenuService>().Show<HomeMenu>(0, 0, hideAll: true);
}
