using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>What is laid over every room: the way back to the map, the room's name, and the buttons that share and leave a tidy room.</summary>
static class RoomScreen
{
    public static LevelCanvasHandler AddRoomScreen(this SceneObject room, string title)
    {
        var screen = room.AddScreen("Room Screen", CanvasOrder.Room);
        var back = screen.AddIconButton(Icons.Home, Denim).At(Anchor.TopLeft, 104, -104).Called("Back");
        back.Add<UiGroup>();
        back.Add<LoadMetaSceneButton>();
        var share = screen.AddIconButton(Icons.Share, Rose).At(Anchor.TopLeft, 104, -250).Called("Share");
        share.Add(new SharePopupButton { CanvasGroup = share.Add<UiGroup>() });

        // A caption would stay up over the mini-games; on the back button, the name leaves and returns with it.
        back.AddLabel(title, 76, 700).At(Screen.Center.X - back.Rect.Position.X, -216);
        screen.AddRect("Caption").At(Anchor.Top, 0, -310).Add<HeaderTextTutorialPosition>();

        var done = screen.AddButton("Done", Leaf, icon: Icons.Tick).At(Anchor.Bottom, 0, 170);
        done.Transform.LocalScale = Vector3.Zero;
        done.Add<DefaultButton>();

        // A room is completed once to a visit, so the button leaves when it has been used.
        done.OnClick.Wire(done.Add<LevelCompleteButtonHandler>().DeactivateButton);
        screen.AddUpgradePopUp();
        return screen.Add<LevelCanvasHandler>();
    }
}
