namespace OrmitGames.Engine;

/// <summary>Everything enabled in the running host that bears on a picture, each kind in the order of enabling.</summary>
public sealed class Stage
{
    public Stage() => Host.Current.On(Phase.Cameras, MoveCameras);

    public static Stage Current => Host.Get<Stage>();

    public IReadOnlyList<Drawable> Drawables => DrawableList;
    public IReadOnlyList<PointLight> PointLights => PointLightList;

    /// <summary>That of the light enabled last, or plain daylight while none is on.</summary>
    public Lighting Lighting => Lights is [.., var light] ? light.InWorld : Lighting.Day;

    internal List<Drawable> DrawableList { get; } = [];
    internal List<PointLight> PointLightList { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<VirtualCamera> VirtualCameras { get; } = [];
    internal List<CameraDirector> Directors { get; } = [];

    void MoveCameras()
    {
        foreach (var director in Directors) director.Step(VirtualCameras);
    }
}
