namespace OrmitGames.UnpackSystem;

/// <summary>A decoration that hangs freely on a board. It knows which box and which of that box's kinds it came from, so that it can be made again.</summary>
public sealed class GridBoardItem : UnpackItemBase
{
    Sequence? translation;

    public int GroupIndex { get; set; }
    public int ItemIndex { get; set; }

    /// <summary>Where it was made, in the world.</summary>
    public (Vector3 Position, Quaternion Rotation) StartTranslation { get; private set; }

    /// <summary>Where it was when last picked, in the world.</summary>
    public (Vector3 Position, Quaternion Rotation) BoardTranslation { get; private set; }

    public void ResetStartTranslationTree() => StartTranslation = (Transform.Position, Transform.Rotation);

    public void ResetTreeTranslation() => BoardTranslation = (Transform.Position, Transform.Rotation);

    /// <summary>Its flight ends on its slot even when what the slot is on has moved meanwhile, as a tree turned under it does.</summary>
    public override void OnPutDownToSlot(bool overrideCheck)
    {
        base.OnPutDownToSlot(overrideCheck);
        if (CurrentSlot is { } slot) Transform.Position = slot.MovementPosition;
    }

    /// <summary>Opaque, or as its preview looks.</summary>
    public void SetAlpha(bool active)
    {
        var materials = MeshRenderer.Materials;
        foreach (var (index, look) in MockSettings.Index()) materials[index].Alpha = active ? 1 : look.Value;
    }

    /// <summary>Unpickable on the way; opaque and pickable again at its end, unless it is then destroyed.</summary>
    public void BeginTranslationSequence(Vector3 position, Quaternion rotation, float duration, bool killAfter)
    {
        MeshRenderer.Object.Layer = Layers.IgnoreRaycast;
        translation?.Kill();
        translation = this.NewSequence().Append(Transform.TweenPosition(position, duration)).Join(Transform.TweenRotation(rotation, duration)).AppendCall(() =>
        {
            SetAlpha(true);
            MeshRenderer.Object.Layer = Layers.Item;
            if (killAfter) DestroySelf();
        });
    }
}
