namespace OrmitGames;

/// <summary>A movement that lasts so many seconds. <paramref name="Pose"/> puts a model into its pose at a time.</summary>
public sealed record AnimClip(float Length, Action<MeshView, float> Pose);

/// <summary>One animation, played as meshes that are baked in advance from the first mesh of a template.</summary>
public sealed record AnimAnimation(string Name, AnimClip Clip, SceneObject TemplateObject, int FrameRate)
{
    public static AnimAnimator? ObservingAnimator => Anim.ObservingAnimator;

    internal Mesh[] Bake()
    {
        var model = TemplateObject.Copy().GetInChildren<MeshView>()!;
        List<Mesh> frames = [];
        for (float time = 0; time < Clip.Length; time += 1f / FrameRate)
        {
            Clip.Pose(model, time);
            frames.Add(model.Shape!.Copy());
        }
        return [.. frames];
    }
}
