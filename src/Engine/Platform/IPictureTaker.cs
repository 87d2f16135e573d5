namespace OrmitGames.Engine;

/// <summary>Draws the running host's stage into a texture. A host without one gets sketches.</summary>
public interface IPictureTaker
{
    void Draw(in Viewpoint viewpoint, Texture target);
}
