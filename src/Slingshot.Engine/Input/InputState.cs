using System.Numerics;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Runtime;

namespace Slingshot.Engine.Input;

/// <summary>
/// The input of the current frame, refreshed once at the start of each frame from the backend's raw report.
/// Touches: fingers on a touch screen with their IDs and phases; in a frame without fingers the mouse is
/// finger −1: Began when the button goes down, Moved every frame while it is held (moved or not), Ended
/// when it goes up; a press and release within one frame gives only Ended. CancelClick() ends the held
/// mouse's Moved stream until the next press (the release still gives Ended). The back key is Escape or
/// the mouse's back button. Tilt keys turn into a smoothed acceleration vector in g, as a device's
/// accelerometer would report it held upright in landscape.
/// </summary>
public sealed class InputState
{
    /// <summary>Sideways acceleration, in g, of a tilt key held down fully.</summary>
    public const float FullTilt = 0.5f;

    /// <summary>Seconds for the tilt to cover about two thirds of the way to where the keys point.</summary>
    public const float TiltSmoothing = 0.15f;

    private readonly List<Touch> touches = new();
    private readonly List<string> keysPressed = new();
    private readonly Dictionary<int, Vector2> fingersDown = new();
    private readonly Dictionary<int, Vector2> fingersNow = new();
    private bool mouseStreamOn;
    private float tiltX;

    /// <summary>At most one finger is reported when false (the first one down).</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    /// <summary>Mouse position in screen pixels, origin bottom-left, y up.</summary>
    public Vector2 MousePosition { get; private set; }

    public bool MouseHeld { get; private set; }

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The smoothed acceleration vector in g (x sideways, y down the screen, z out of it).</summary>
    public Vector3 Acceleration => new(tiltX, -MathF.Sqrt(1 - tiltX * tiltX), 0);

    /// <summary>Acceleration samples taken in this frame: one per frame on the desktop.</summary>
    public int AccelerationEventCount { get; private set; }

    /// <summary>Notches the mouse wheel turned in this frame (positive away from the user).</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Names of the keys that went down in this frame.</summary>
    public IReadOnlyList<string> KeysPressed => keysPressed;

    /// <summary>Ends the held mouse's stream of Moved touches until the button is pressed again.</summary>
    public void CancelClick() => mouseStreamOn = false;

    internal void Update(RawInput raw, float unscaledDelta, Screen screen)
    {
        touches.Clear();
        keysPressed.Clear();
        keysPressed.AddRange(raw.KeysPressed);
        TypedText = raw.TypedText.ToString();
        WheelDelta = raw.WheelDelta;
        BackPressed = raw.BackPressed;
        MousePosition = ToScreen(raw.MousePosition, screen);
        MouseHeld = raw.MouseDown;

        ReadFingers(raw, screen);
        if (touches.Count == 0) ReadMouse(raw);
        else if (raw.MouseReleased) mouseStreamOn = false;

        UpdateTilt(raw, unscaledDelta);
    }

    private void ReadFingers(RawInput raw, Screen screen)
    {
        fingersNow.Clear();
        foreach (var t in raw.Touches)
        {
            if (!MultiTouchEnabled && fingersNow.Count == 1) break;
            fingersNow[t.Id] = ToScreen(t.Position, screen);
        }
        foreach (var (id, at) in fingersNow)
        {
            var phase = !fingersDown.TryGetValue(id, out var before) ? TouchPhase.Began
                : before == at ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(id, phase, at));
        }
        foreach (var (id, at) in fingersDown)
            if (!fingersNow.ContainsKey(id)) touches.Add(new Touch(id, TouchPhase.Ended, at));
        fingersDown.Clear();
        foreach (var (id, at) in fingersNow) fingersDown[id] = at;
    }

    private void ReadMouse(RawInput raw)
    {
        TouchPhase? phase = mouseStreamOn ? TouchPhase.Moved : null;
        if (raw.MousePressed)
        {
            // A click shorter than a frame arrives as its ending only.
            var alsoReleased = raw.MouseReleased && !raw.MouseDown;
            phase = alsoReleased ? TouchPhase.Ended : TouchPhase.Began;
            mouseStreamOn = !alsoReleased;
        }
        else if (raw.MouseReleased)
        {
            phase = TouchPhase.Ended;
            mouseStreamOn = false;
        }
        if (phase is { } p) touches.Add(new Touch(-1, p, MousePosition));
    }

    private void UpdateTilt(RawInput raw, float unscaledDelta)
    {
        var target = ((raw.TiltRightHeld ? 1 : 0) - (raw.TiltLeftHeld ? 1 : 0)) * FullTilt;
        var k = 1 - MathF.Exp(-Math.Max(0, unscaledDelta) / TiltSmoothing);
        tiltX += (target - tiltX) * k;
        AccelerationEventCount = 1;
    }

    /// <summary>A window point in the layout's pixels, origin bottom-left, y up: where it lands on what is drawn.</summary>
    private static Vector2 ToScreen(Vector2 window, Screen screen)
    {
        var p = screen.WindowToLayout(window);
        return new Vector2(p.X, screen.Height - p.Y);
    }
}
