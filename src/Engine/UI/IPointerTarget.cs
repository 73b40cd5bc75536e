namespace Quorvel.Engine.UI;

/// <summary>
/// A component that the UI tells about the pointer when it is over the component's rectangle or over an image under
/// it. The nearest such object gets the calls. Positions are pixels.
/// </summary>
public interface IPointerTarget
{
    bool WantsPointer => true;

    void PointerEntered() { }

    void PointerLeft() { }

    void Pressed(Vector2 position) { }

    /// <summary>The press is over: let go anywhere, or taken over by a drag further up.</summary>
    void Released(Vector2 position) { }

    /// <summary>Pressed and let go on it.</summary>
    void Clicked() { }
}

/// <summary>A target that also takes the drags that start on it or on any other target under it.</summary>
public interface IDragTarget : IPointerTarget
{
    void Dragged(Vector2 position, Vector2 delta);

    void DragEnded() { }
}
