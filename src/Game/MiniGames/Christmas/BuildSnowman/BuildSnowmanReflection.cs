namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>The ghost of one snowman part: where it goes. It is seen while its part is carried, tinted by whether it would fit there.</summary>
public sealed class BuildSnowmanReflection : Component
{
    public required Color CorrectColor { get; init; }
    public required Color FalseColor { get; init; }

    public bool IsBeingVisualized { get; set; }

    List<MeshView> MeshRenderers => field ??= GetAllInChildren<MeshView>(includeInactive: true);
    Collider Collider => field ??= Need<Collider>();

    public void EnableMeshRenderer(bool isOn)
    {
        foreach (var view in MeshRenderers) view.Enabled = isOn;
    }

    public void EnableCollider(bool isOn) => Collider.Enabled = isOn;

    public void VisualizeFeedback(bool isCorrect)
    {
        foreach (var view in MeshRenderers) view.Material.Color = isCorrect ? CorrectColor : FalseColor;
    }

    /// <summary>Unseen, and out of the rays' way, until its part is taken up.</summary>
    protected override void OnFirstFrame()
    {
        EnableMeshRenderer(false);
        EnableCollider(false);
    }
}
