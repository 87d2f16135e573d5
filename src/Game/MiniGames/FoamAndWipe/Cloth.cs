namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>
/// Wipes while it takes touches, and swings a little on its way across. Its two shapes crumple it along and across as it is dragged,
/// and stay crumpled.
/// </summary>
public sealed class Cloth : SurfaceTool
{
    const float Crumpling = 2, Crumpled = 100;

    float blendShapeWeightValue, blendShapeWeightValueTwo;

    public required Wiper Wiper { get; init; }

    /// <summary>The cloth itself, with its two crumpled shapes.</summary>
    public required MeshView ClothSkinMesh { get; init; }

    protected override float TravelTime => 1;

    /// <summary>How far each shape has crumpled it, from 0 to 100.</summary>
    public (float Along, float Across) Crumple => (blendShapeWeightValue, blendShapeWeightValueTwo);

    public void SetOneMaterialBlendShapeWeightValue(float valueX)
    {
        blendShapeWeightValue = Maths.Clamp(blendShapeWeightValue + Crumpling * valueX, 0, Crumpled);
        ShowCrumple();
    }

    public void SetTwoMaterialBlendShapeWeightValue(float valueY)
    {
        blendShapeWeightValueTwo = Maths.Clamp(blendShapeWeightValueTwo + Crumpling * valueY, 0, Crumpled);
        ShowCrumple();
    }

    protected override void Rotate() => Skin.LocalEulerAngles = Skin.LocalEulerAngles with { Y = 30 - 60 * Share.X };

    protected override void ToggleTouchEvents(bool isActive)
    {
        base.ToggleTouchEvents(isActive);
        Wiper.Enabled = isActive;
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        base.OnFingerUpdate(finger);
        SetOneMaterialBlendShapeWeightValue(finger.ScaledDelta.X);
        SetTwoMaterialBlendShapeWeightValue(finger.ScaledDelta.Y);
    }

    void ShowCrumple() => ClothSkinMesh.BlendWeights = [blendShapeWeightValue, blendShapeWeightValueTwo];
}
