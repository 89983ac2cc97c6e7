using System.Numerics;
using Slingshot.Engine.Rendering;

namespace Slingshot.Engine.Backend;

/// <summary>
/// The engine with no window, no sound device and no real input: tests and benchmarks run on it. It keeps
/// the last frame's draw list, counts frames, and feeds the engine the input a test injects. Points are
/// given in window pixels with the origin at the bottom-left, y up: the game's own screen pixels, unless
/// the window was resized under a layout the game holds (then the engine maps them through the fit).
/// </summary>
public sealed class HeadlessBackend : IEngineBackend, IWindowBackend, IRenderBackend, IInputBackend
{
    private readonly List<RawTouch> fingers = new();
    private readonly List<string> pendingKeys = new();
    private readonly System.Text.StringBuilder pendingText = new();
    private float pendingWheel;
    private Vector2 mouse;
    private bool mouseDown;
    private bool mousePressed;
    private bool mouseReleased;
    private bool backPressed;

    public HeadlessBackend(int width = 1024, int height = 768)
    {
        Width = width;
        Height = height;
    }

    public IWindowBackend Window => this;
    public IRenderBackend Renderer => this;
    public IInputBackend Input => this;
    public IAudioBackend? Audio => null;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public string DeviceModel => "Headless";
    public string Platform => "Headless";

    /// <summary>The last draw list the engine handed over (its items are reused by the next frame).</summary>
    public DrawList? LastDrawList { get; private set; }

    public int FramesRendered { get; private set; }

    /// <summary>Textures the engine has released, in order.</summary>
    public List<Texture> ReleasedTextures { get; } = new();

    /// <summary>A tilt key held: -1 left, 0 none, +1 right.</summary>
    public int TiltKeys { get; set; }

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public void MouseDown(float x, float y)
    {
        MoveMouse(x, y);
        mouseDown = true;
        mousePressed = true;
    }

    public void MoveMouse(float x, float y) => mouse = new Vector2(x, y);

    public void MouseUp(float x, float y)
    {
        MoveMouse(x, y);
        mouseDown = false;
        mouseReleased = true;
    }

    /// <summary>A press and release within one frame.</summary>
    public void Click(float x, float y)
    {
        MouseDown(x, y);
        MouseUp(x, y);
    }

    /// <summary>Puts a finger down, or moves it when it is down already.</summary>
    public void TouchAt(int id, float x, float y)
    {
        fingers.RemoveAll(f => f.Id == id);
        fingers.Add(new RawTouch(id, new Vector2(x, y)));
    }

    public void LiftFinger(int id) => fingers.RemoveAll(f => f.Id == id);

    public void PressBack() => backPressed = true;

    public void Type(string text) => pendingText.Append(text);

    public void PressKey(string keyName) => pendingKeys.Add(keyName);

    public void TurnWheel(float notches) => pendingWheel += notches;

    void IRenderBackend.Render(DrawList list)
    {
        LastDrawList = list;
        FramesRendered++;
    }

    void IRenderBackend.Release(Texture texture) => ReleasedTextures.Add(texture);

    void IInputBackend.Poll(RawInput frame)
    {
        frame.MousePosition = ToWindow(mouse);
        frame.MouseDown = mouseDown;
        frame.MousePressed = mousePressed;
        frame.MouseReleased = mouseReleased;
        frame.BackPressed = backPressed;
        frame.TiltLeftHeld = TiltKeys < 0;
        frame.TiltRightHeld = TiltKeys > 0;
        foreach (var f in fingers) frame.Touches.Add(f with { Position = ToWindow(f.Position) });
        frame.TypedText.Append(pendingText);
        frame.KeysPressed.AddRange(pendingKeys);
        frame.WheelDelta = pendingWheel;
        pendingWheel = 0;
        // What happened once is reported once; what is held stays.
        mousePressed = mouseReleased = backPressed = false;
        pendingText.Clear();
        pendingKeys.Clear();
    }

    private Vector2 ToWindow(Vector2 screen) => new(screen.X, Height - screen.Y);
}
