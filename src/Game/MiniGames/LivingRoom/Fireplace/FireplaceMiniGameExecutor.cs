/*
 * Holds the scene's side of the game: the match, its camera position, the burning fire and the
 * look of the logs. One share, from 0 for fresh to 1 for burnt, describes that look, and
 * ShowCharred applies it. OnAwake sets it at once from the saved state, while CharLogs, called by
 * the completion handler, moves it gradually.
 */
namespace OrmitGames.MiniGames.Fireplace;

/// <summary>Logs first, then the match. Once lit, the fire burns on every later visit.</summary>
public sealed class FireplaceMiniGameExecutor : PhasedMiniGameExecutor
{
    const float CharDelay = 1.5f, CharTime = 2;

    public required SceneObject Match { get; init; }
    public required Transform MatchCameraTransform { get; init; }
    public required ParticleEmitter FireplaceBurntParticle { get; init; }

    /// <summary>Of these two, only the contrast, the saturation and the brightness count.</summary>
    public required Material WoodDefaultMaterial { get; init; }
    public required Material WoodBurntMaterial { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Match.SetActive(true);
    }

    public void MoveCameraForMatch(float duration) => MoveCamera(MatchCameraTransform, duration);

    /// <summary>
    /// Nothing changes for 1.5 seconds, then the logs darken evenly over 2, so the charring ends
    /// 3.5 seconds after the call.
    /// </summary>
    public void CharLogs() => this.TweenValue(0, 1, CharTime, ShowCharred).Eased(Ease.Linear).Delayed(CharDelay);

    protected override void OnAwake()
    {
        base.OnAwake();
        // An unfinished game is set as well, so that the logs start from the default values and
        // the later fade begins without a jump.
        ShowCharred(IsCompleted ? 1 : 0);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        // Has to be set before Play, so that the fire appears fully burning instead of growing
        // from nothing.
        foreach (var layer in FireplaceBurntParticle.GetAllInChildren<ParticleEmitter>()) layer.Prewarms = true;
        FireplaceBurntParticle.Play();
    }

    /// <summary>
    /// At a share of 0.5, contrasts of 1 and 3 give 2. The values are worked out from the two
    /// materials each time, not from the log's present state, so repeated calls don't add up.
    /// </summary>
    void ShowCharred(float share)
    {
        foreach (var log in ItemsOf<FireplaceWoodItem>())
        {
            var wood = log.Renderer!.Material;
            wood.Contrast = float.Lerp(WoodDefaultMaterial.Contrast, WoodBurntMaterial.Contrast, share);
            wood.Saturation = float.Lerp(WoodDefaultMaterial.Saturation, WoodBurntMaterial.Saturation, share);
            wood.Brightness = float.Lerp(WoodDefaultMaterial.Brightness, WoodBurntMaterial.Brightness, share);
        }
    }
}
