using System.Numerics;

namespace Slingshot.Engine.Backend;

/// <summary>
/// Raw input of one frame, as a backend reports it. Positions are window pixels: origin top-left, y down
/// (the engine turns them into screen pixels with y up).
/// </summary>
public sealed class RawInput
{
    public Vector2 MousePosition { get; set; }

    /// <summary>The left button is held now.</summary>
    public bool MouseDown { get; set; }

    /// <summary>The left button went down during this frame (it may be up again already).</summary>
    public bool MousePressed { get; set; }

    /// <summary>The left button went up during this frame.</summary>
    public bool MouseReleased { get; set; }

    /// <summary>Fingers on a touch screen now, with their IDs (phases are worked out by the engine).</summary>
    public List<RawTouch> Touches { get; } = new();

    /// <summary>Escape or the mouse's back button went down during this frame.</summary>
    public bool BackPressed { get; set; }

    /// <summary>A tilt key is held: left arrow or A, right arrow or D.</summary>
    public bool TiltLeftHeld { get; set; }
    public bool TiltRightHeld { get; set; }

    /// <summary>Notches the mouse wheel turned during this frame (positive away from the user).</summary>
    public float WheelDelta { get; set; }

    /// <summary>Characters typed during this frame (pasted text included).</summary>
    public System.Text.StringBuilder TypedText { get; } = new();

    /// <summary>Names of keys that went down during this frame, such as "Backspace", "Return", "A".</summary>
    public List<string> KeysPressed { get; } = new();

    internal void Clear()
    {
        MousePressed = false;
        MouseReleased = false;
        BackPressed = false;
        WheelDelta = 0;
        Touches.Clear();
        TypedText.Clear();
        KeysPressed.Clear();
    }
}
