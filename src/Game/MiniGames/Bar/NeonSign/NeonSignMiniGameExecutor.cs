namespace OrmitGames.MiniGames.NeonSign;

/// <summary>
/// Plugs each cable into the socket of its shape. The lists of cable and socket data are authored in the order of the cables, sockets
/// and cable renderers below it. Once the player is back in the room, the sign lights up in steps; in a room loaded afterwards it is lit.
/// </summary>
public sealed class NeonSignMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>The brightest the sign gets, where its last step ends.</summary>
    const float Lit = 3;

    public required float OrthoSize { get; init; }

    /// <summary>Its first material is what lights up.</summary>
    public required MeshView NeonSign { get; init; }

    public required LightData LightData { get; init; }
    public required List<CableData> CableDatas { get; init; }
    public required List<SocketData> SocketDatas { get; init; }

    public List<HangingCable> CableRenderers { get; private set; } = [];
    public List<NeonSignCable> Cables { get; private set; } = [];
    public List<NeonSocket> Sockets { get; private set; } = [];

    public override void Initialize()
    {
        base.Initialize();
        (CableRenderers, Cables, Sockets) = (GetAllInChildren<HangingCable>(), GetAllInChildren<NeonSignCable>(), GetAllInChildren<NeonSocket>());
        for (int i = 0; i < CableDatas.Count; i++)
        {
            CableRenderers[i].SetTexture(CableDatas[i].CableTexture);
            Sockets[i].Init(SocketDatas[i].SocketMesh, SocketDatas[i].SocketID);
            Cables[i].Init(BaseMover, this, CableDatas[i].Id);
        }
        MiniGameCamera.OrthographicSize = OrthoSize;
    }

    /// <summary>The sign has gone dark, until it is lit again.</summary>
    protected override void OnAwake()
    {
        base.OnAwake();
        if (!IsCompleted) Light(0);
    }

    protected override void SetCompletedConditionsOnAwake() => NeonSignOpenSeq(isConstant: true);

    protected override void PostTerminate()
    {
        base.PostTerminate();
        NeonSignOpenSeq(isConstant: false);
    }

    /// <summary>Lit at once, or from dark in the authored steps, each with its particle.</summary>
    void NeonSignOpenSeq(bool isConstant)
    {
        if (isConstant)
        {
            Light(Lit);
            return;
        }
        Light(0);
        var lighting = NeonSign.NewSequence().AppendWait(LightData.LightTweenData.Interval);
        foreach (var step in LightData.NeonSignLightDatas.Take(5))
            lighting.Append(NeonSign.TweenValue(() => NeonSign.Material.Saturation, Light, step.SaturationValue, step.ReachDuration).OnStart(step.PlayParticle));
        lighting.Eased(LightData.LightTweenData.Ease);
    }

    /// <summary>A dark tube is grey and dim; past 1 it glows richer than its colour.</summary>
    void Light(float saturation)
    {
        var material = NeonSign.Material;
        (material.Saturation, material.Brightness) = (saturation, 0.55f + 0.15f * MathF.Min(saturation, Lit));
    }
}

/// <summary>A cable's socket number, and how it looks.</summary>
public sealed record CableData(int Id, Texture CableTexture);

/// <summary>A socket's number, and the shape that it shows.</summary>
public sealed record SocketData(int SocketID, Mesh SocketMesh);

public sealed record LightData(LightTweenData LightTweenData, List<NeonSignLightData> NeonSignLightDatas);

/// <summary>The wait before the first step, and the ease of the whole lighting.</summary>
public sealed record LightTweenData(float Interval, Ease Ease);

/// <summary>One step of the lighting: how bright, how soon, and what flashes as it starts.</summary>
public sealed record NeonSignLightData(float SaturationValue, float ReachDuration, ParticleEmitter? Particle = null)
{
    public void PlayParticle() => Particle?.Play();
}
