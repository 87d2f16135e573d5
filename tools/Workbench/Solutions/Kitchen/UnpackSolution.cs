using OrmitGames.MiniGames.Unpack;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Nests each set, largest first, in the compartment whose paper is of its colour, and puts by on a mat whatever comes before its
/// turn. All of it is read off the screen: the colours of the pieces and the papers, their sizes, and which pieces are drawn where.
/// </summary>
public sealed class UnpackSolution : Solution
{
    const int SetSize = 3;

    /// <summary>Hues further apart than this are different colours.</summary>
    const float SameHue = 20;

    /// <summary>How much smaller each piece of a set looks than the one before.</summary>
    const float SizeStep = 0.76f;

    /// <summary>The rules count a piece at its height in any compartment, so one put by from a wrong colour's compartment un-counts.</summary>
    public override bool BarMayGoBack => true;

    public override void Play(Player player)
    {
        var dresser = new Dresser(player);
        while (!player.IsWon)
        {
            player.Wait(0.5f);
            if (dresser.NextMove() is var (piece, to)) Put(player, piece, to);
            else player.Tap(player.Find<UnpackSpawnerBox>());
        }
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var dresser = new Dresser(player);
        return dresser.Compartments.Where(place => dresser.Nested(place) < SetSize).Select(place => $"the {place.Name}");
    }

    /// <summary>Puts the largest piece of the first set by, and then a smaller one where the largest belongs.</summary>
    public override void Blunder(Player player)
    {
        var dresser = new Dresser(player);
        var box = player.Find<UnpackSpawnerBox>();
        player.Tap(box);
        player.Wait(1);
        var largest = dresser.Waiting() ?? throw new PlayFailure("nothing came out of the box");
        Put(player, largest, dresser.FreeMat());
        player.Tap(box);
        player.Wait(1);
        var smaller = dresser.Waiting() ?? throw new PlayFailure("nothing more came out of the box");
        PlayFailure.Unless(dresser.SizeOf(smaller) > dresser.SizeOf(largest), $"{smaller.Name} does not look smaller than {largest.Name}");
        Put(player, smaller, dresser.CompartmentFor(largest));
        player.Wait(1);
    }

    static void Put(Player player, UnpackItem piece, Place to)
    {
        player.Drag(piece, to.Middle);
        player.Wait(1);
    }

    /// <summary>A compartment or a mat, and the colour of the paper drawn in it.</summary>
    sealed record Place(string Name, SceneObject Slot, Color Paper, bool IsMat)
    {
        /// <summary>The middle of its opening, as it is seen from the front.</summary>
        public Vector3 Middle => Slot.Need<Collider>().Bounds.Center;
    }

    sealed class Dresser
    {
        readonly Player player;

        public Dresser(Player player)
        {
            this.player = player;

            // The mats lie on the worktop, below the compartments.
            var slots = SlotsOf(player);
            float halfway = (slots.Min(slot => slot.Transform.Position.Y) + slots.Max(slot => slot.Transform.Position.Y)) / 2;
            float width = slots.Max(slot => slot.Need<Collider>().Bounds.Size.X);
            Places = [.. slots.Select((slot, i) =>
            {
                bool isMat = slot.Transform.Position.Y < halfway;
                var paper = Looks.ColourAt(slot.Transform.Position, width / 2);
                return new Place(isMat ? $"mat {i}" : $"compartment of hue {Looks.Hue(paper):0}", slot, paper, isMat);
            })];
        }

        public List<Place> Places { get; }

        public IEnumerable<Place> Compartments => Places.Where(place => !place.IsMat);

        /// <summary>The pieces drawn in a place, from the bottom.</summary>
        public List<UnpackItem> Stack(Place place)
        {
            var front = Sight.Outline(place.Slot) ?? throw new PlayFailure($"the {place.Name} has no outline");
            return [.. Pieces().Where(piece => front.Contains(Looks.SeenAt(piece))).OrderBy(piece => Looks.SeenAt(piece).Y)];
        }

        /// <summary>How many pieces of its colour lie in a compartment from the bottom, in the order of their sizes.</summary>
        public int Nested(Place place)
        {
            var stack = Stack(place);
            int count = 0;
            while (count < stack.Count && Fits(stack[count], place) && SizeOf(stack[count]) == count) count++;
            return count == stack.Count ? count : -1;
        }

        /// <summary>
        /// 0 for the largest of a set, 2 for the smallest. A set's sizes go down by a quarter at each step, and the largest of its
        /// colour that has come out so far is taken to be its largest, until a larger one comes.
        /// </summary>
        public int SizeOf(UnpackItem piece)
        {
            float largest = Pieces().Where(other => SameColour(other, piece)).Max(Width);
            return Maths.Clamp(Maths.RoundToInt(MathF.Log(Width(piece) / largest) / MathF.Log(SizeStep)), 0, SetSize - 1);
        }

        public Place CompartmentFor(UnpackItem piece) => Compartments.MinBy(place => Looks.HueGap(place.Paper, ColourOf(piece)))!;

        /// <summary>The piece that has come out of the box, and lies nowhere yet.</summary>
        public UnpackItem? Waiting() => Pieces().FirstOrDefault(piece => !Places.Any(place => Stack(place).Contains(piece)));

        public Place FreeMat() => Places.Where(place => place.IsMat).MinBy(place => Stack(place).Count)!;

        /// <summary>
        /// The next piece to move, and where: a misplaced top piece is put by, and a piece whose turn it is goes home, with those nested
        /// in it, which a finger lifts together. A piece whose turn it is under others on a mat is uncovered.
        /// </summary>
        public (UnpackItem, Place)? NextMove()
        {
            foreach (var place in Compartments.Where(place => Nested(place) < 0)) return (Stack(place)[^1], FreeMat());
            var nests = Places.Select(place => TopNest(place).FirstOrDefault()).OfType<UnpackItem>();
            foreach (var piece in nests.Concat(Waiting() is { } waiting ? [waiting] : []))
                if (IsDue(piece)) return (piece, CompartmentFor(piece));
            if (Waiting() is { } early) return (early, FreeMat());
            foreach (var mat in Places.Where(place => place.IsMat && Stack(place).Any(IsDue)))
            {
                var covering = TopNest(mat);
                if (Places.FirstOrDefault(other => other.IsMat && other != mat && Stack(other).Count + covering.Count <= SetSize) is { } spare)
                    return (covering[0], spare);
            }
            return null;
        }

        /// <summary>The pieces at the top of a place that nest in one another, from the bottom.</summary>
        List<UnpackItem> TopNest(Place place)
        {
            var stack = Stack(place);
            int first = stack.Count - 1;
            while (first > 0 && SameColour(stack[first - 1], stack[first]) && SizeOf(stack[first]) == SizeOf(stack[first - 1]) + 1) first--;
            return first < 0 ? [] : stack[first..];
        }

        bool IsDue(UnpackItem piece) => CompartmentFor(piece) is var home && !Stack(home).Contains(piece) && SizeOf(piece) == Nested(home);

        bool Fits(UnpackItem piece, Place place) => Looks.HueGap(place.Paper, ColourOf(piece)) < SameHue;

        /// <summary>The colour of the piece itself, not of the felt under it.</summary>
        static Color ColourOf(UnpackItem piece) => Looks.ColourOf(piece.Transform.Find("Mesh")!);

        static bool SameColour(UnpackItem a, UnpackItem b) => Looks.HueGap(ColourOf(a), ColourOf(b)) < SameHue;

        static float Width(UnpackItem piece)
        {
            var reach = Looks.Bulk(piece.Transform.Find("Mesh")!);
            return MathF.Max(reach.X, reach.Z);
        }

        IEnumerable<UnpackItem> Pieces() => player.FindAll<UnpackItem>(piece => Looks.IsInView(piece));

        static List<SceneObject> SlotsOf(Player player) => [.. player.MiniGame.Object.Tree().Where(found => found.IsActive && found.Name == "Slot")];
    }
}
