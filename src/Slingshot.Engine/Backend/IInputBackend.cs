namespace Slingshot.Engine.Backend;

/// <summary>Reports the raw state of mouse, touch screen and keyboard once a frame, at the start of the frame.</summary>
public interface IInputBackend
{
    /// <summary>Fills the frame with what happened since the last poll; the frame arrives cleared.</summary>
    void Poll(RawInput frame);
}
