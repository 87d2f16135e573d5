namespace OrmitGames.LevelSystem;

/// <summary>Leads from a room back to the neighbourhood. It fades away while a mini-game is played.</summary>
public sealed class LoadMetaSceneButton : DefaultButton
{
    Tween? fade;

    public void FadeButtonOut(float duration)
    {
        IsInteractable = false;
        FadeTo(0, duration).OnComplete(() => Object.SetActive(false));
    }

    public void FadeButtonIn(float duration)
    {
        Object.SetActive(true);
        FadeTo(1, duration).OnComplete(() => IsInteractable = true);
    }

    protected override void OnCreate() => Rebind(() => Ormit.GetService<SceneService>().LoadMetaScene(true));

    Tween FadeTo(float alpha, float duration)
    {
        fade?.Kill();
        return fade = Need<UiGroup>().TweenAlpha(alpha, duration);
    }
}
