namespace OrmitGames;

/// <summary>A canvas that floats in the room, faces the camera, and steps aside while the view moves.</summary>
public interface IWorldCanvas
{
    void ActivateWorldCanvas();

    void DeactivateWorldCanvas();

    void UpdateLookRotation();
}
