namespace OrmitGames.Content;

/// <summary>A house as a list of pieces, each of which belongs to one of the parts that a colour scheme paints, or to none.</summary>
public sealed class HouseModel
{
    readonly List<(HousePartTags? Part, Func<Color, Prop> Piece)> pieces = [];

    /// <summary>The foot of the front door's middle. The door faces +z.</summary>
    public Vector3 Doorway { get; set; }

    /// <summary>Where smoke rises, if it has a chimney.</summary>
    public Vector3? Flue { get; set; }

    public IEnumerable<HousePartTags> Parts => pieces.Select(piece => piece.Part).OfType<HousePartTags>().Distinct();

    public HouseModel Add(HousePartTags part, Func<Color, Prop> piece)
    {
        pieces.Add((part, piece));
        return this;
    }

    /// <summary>Something that keeps its own colours.</summary>
    public HouseModel Add(Prop piece)
    {
        pieces.Add((null, _ => piece));
        return this;
    }

    /// <summary>Builds in a frame of its own. A yaw of 90 puts what faces the front on the side that shows, and a roll leans it over.</summary>
    public HouseModel At(Vector3 position, Func<HouseModel, HouseModel> build, float yaw = 0, float roll = 0)
    {
        foreach (var (part, piece) in build(new()).pieces) pieces.Add((part, color => s => s.At(position, piece(color), yaw, roll: roll)));
        return this;
    }

    /// <summary>The pieces of one part, or of none.</summary>
    public Prop Only(HousePartTags? part, Color color) => s =>
    {
        foreach (var piece in pieces.Where(piece => piece.Part == part)) s.Add(piece.Piece(color));
    };

    /// <summary>The whole house in one prop, with its door shut, for a neighbour that only stands there.</summary>
    public Prop Painted(GroupTags scheme) => s =>
    {
        foreach (var (part, piece) in pieces) s.Add(piece(part is { } tag ? ColourSchemes.ColorOf(scheme, tag) : default));
        s.At(Doorway + Fronts.Hinge, Fronts.DoorLeaf(ColourSchemes.ColorOf(scheme, HousePartTags.DOOR)));
    };
}
