using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.Content.Rooms;

/// <summary>A packet held mouth down in a clamp that tips further the longer the finger holds, and pours once tipped far enough.</summary>
static class TippingPourer
{
    /// <summary>In degrees, the tip at rest and at the full hold; and the share of the hold from which it pours.</summary>
    const float RestTilt = 12, FullTilt = 116, FlowsFrom = 0.72f;

    /// <summary>Gives the part that tips, whose mouth is at <paramref name="mouth"/> in it.</summary>
    /// <param name="perSecond">Pieces poured a second at the full hold.</param>
    /// <param name="area">How wide the stream leaves the mouth.</param>
    public static SceneObject Add(SceneObject pourer, SceneObject loose, Vector3 mouth, int perSecond, float area)
    {
        var tilt = pourer.AddChild("Tilt");
        var spiller = tilt.AddChild("Mouth", mouth, new(-90, 0, 0)).Add(new Spiller
        {
            SpawnAmountPerSec = perSecond,
            SpawnSpeed = 0.9f,
            SpawnArea = area,
            MissAngle = 30,
            InstantiationTransform = loose.Transform,
        });
        pourer.Add(new Pourer
        {
            Pose = spill =>
            {
                tilt.Transform.LocalEulerAngles = new(0, 0, Maths.SmoothStep(RestTilt, FullTilt, spill));
                spiller.SpawnMultiplier = spill < FlowsFrom ? 0 : spill;
            },
        });
        return tilt;
    }
}
