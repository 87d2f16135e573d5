namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>What is picked from the tray and thrown.</summary>
public abstract class ThrownAdditive : BathAdditive
{
    public void PlaySelectTween() => Skin.PunchScale(new(0.1f), 0.5f, vibrations: 2);
}
