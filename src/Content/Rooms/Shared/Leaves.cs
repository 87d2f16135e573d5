namespace OrmitGames.Content.Rooms;

/// <summary>Dead leaves at the ends of twigs that bend after them while they are pulled.</summary>
static class Leaves
{
    extension(SceneObject parent)
    {
        /// <summary>A twig that grows from a point, unturned, and a leaf at its tip; both in world units from the parent.</summary>
        public LeafItem AddLeafOnTwig(string name, Vector3 root, Vector3 tip, Prop twig, Prop leaf, Vector3 euler, Transform? secondParent = null)
        {
            var branch = parent.Place($"{name} twig", twig, root).Add(new Branch { Tip = tip });
            var item = parent.AddItem(name, leaf, new LeafItem { Branch = branch, SecondParent = secondParent }, root + tip, euler);
            branch.Target = item.Transform;
            return item;
        }
    }
}
