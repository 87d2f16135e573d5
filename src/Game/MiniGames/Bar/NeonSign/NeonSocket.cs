namespace OrmitGames.MiniGames.NeonSign;

/// <summary>A socket on the panel. Its shape tells which plug it takes.</summary>
public sealed class NeonSocket : Component
{
    public int SocketID { get; private set; }

    /// <summary>Where a plug sits once it is in.</summary>
    public required Transform PlacePosition { get; init; }

    public required MeshView Face { get; init; }

    public bool HasCable { get; set; }

    public Collider Collider => field ??= Need<Collider>();

    public void Init(Mesh mesh, int socketID)
    {
        Face.Mesh = mesh;
        SocketID = socketID;
    }

    public void ControlCollider(bool isEnabled) => Collider.Enabled = isEnabled;
}
