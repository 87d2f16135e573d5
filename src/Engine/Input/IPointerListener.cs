namespace OrmitGames.Engine;

/// <summary>A component that hears of presses on its object or below it, be that a piece of interface or a collider.</summary>
public interface IPointerListener
{
    void PointerDown(Finger finger) { }

    /// <summary>The finger that came down here has lifted, wherever it is now.</summary>
    void PointerUp(Finger finger) { }

    /// <summary>After <see cref="PointerUp"/>, when the finger lifted over the object that it came down on.</summary>
    void PointerClick(Finger finger) { }
}
