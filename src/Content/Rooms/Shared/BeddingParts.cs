namespace OrmitGames.Content.Rooms;

/// <summary>What the bed and the sofa share: two pillows, a blanket, and the rules that go with them.</summary>
static class BeddingParts
{
    const int Taps = 5, Pillows = 2;

    extension(MiniGameTree game)
    {
        public PillowItem AddPillow(string name, Mesh mesh, PillowItem pillow, Vector3 at, Vector3 euler)
        {
            pillow.Particle = Particles.Template<PillowItemParticle>();
            return Rumpled(game.Root.Place(name, mesh, at, euler).WithCollider()).AsItem(pillow);
        }

        /// <summary>It takes swipes on the whole of the given box, on a layer of its own so that it hides no pillow from the finger.</summary>
        public void AddBlanket(Mesh mesh, BaseBlanketItem blanket, Bounds reach)
        {
            var placed = Rumpled(game.Root.Place("Blanket", mesh));
            placed.Add(new BoxCollider { Center = reach.Center, Size = reach.Size });
            blanket.Particle = Particles.Template<BlanketItemParticle>();
            placed.AsItem(blanket).Object.Layer = Layers.Surface;
        }

        /// <summary>The hands show how to place and plump the first pillow, and then the stroke that smooths the blanket.</summary>
        public void PlayBedding(PhasedMiniGameExecutor executor, PillowItem first, string tapHeader, Vector2 swipe, Vector3 from, Vector3 to)
        {
            var (place, stroke) = (game.Root.AddChild("Place", first.InitialLocalPosition), game.Root.AddChild("Stroke", from));
            game.Root.AddSlideHint(first, place);
            game.Bar = new MiniGameProgressBar { Total = _ => Pillows * (1 + Taps) };
            game.Play(executor,
                new PillowMover
                {
                    PlaneInNormal = Vector3.Up,
                    MoveOffset = new(0, 1.1f, 0),
                    MinX = -4,
                    MaxX = 4,
                    AcceptableDistance = 2.1f,
                    TapCount = Taps,
                    TapHeader = tapHeader,
                    PopTutorial = place.AddTapHint(place),
                },
                new BlanketMover { InputDirection = swipe, BlendValueMultiplier = 0.09f, TargetLayerMask = Layers.MaskOf(Layers.Surface) },
                new BeddingLevelCompletedHandler { BlanketTutorial = stroke.AddSlideHint(stroke, game.Root.AddChild("Stroke's end", to)) });
        }
    }

    static SceneObject Rumpled(SceneObject placed)
    {
        var view = placed.Need<MeshView>();
        view.BlendWeights = [.. view.Mesh!.BlendShapes.Select(_ => BlendShapeItem.Untidiest)];
        return placed;
    }
}
