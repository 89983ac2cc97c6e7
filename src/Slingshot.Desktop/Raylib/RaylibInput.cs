using Raylib_cs;
using Slingshot.Engine.Backend;
using Slingshot.Game.Data;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// Mouse, touch screen and keyboard as the engine wants them once a frame. The mouse is the single
/// finger; Escape and the mouse's back button are the back key; arrows and A/D tilt; typed characters
/// and Ctrl+V (or Shift+Insert) paste reach the text field.
/// </summary>
public sealed class RaylibInput(DesktopWindow window) : IInputBackend
{
    public void Poll(RawInput frame)
    {
        frame.MousePosition = RL.GetMousePosition();
        frame.MouseDown = RL.IsMouseButtonDown(MouseButton.Left);
        frame.MousePressed = RL.IsMouseButtonPressed(MouseButton.Left);
        frame.MouseReleased = RL.IsMouseButtonReleased(MouseButton.Left);
        frame.WheelDelta = RL.GetMouseWheelMove();

        // On a touch screen raylib also moves the mouse with the first finger; the engine prefers fingers.
        var fingers = RL.GetTouchPointCount();
        for (var i = 0; i < fingers; i++) frame.Touches.Add(new RawTouch(RL.GetTouchPointId(i), RL.GetTouchPosition(i)));

        frame.BackPressed = RL.IsMouseButtonPressed(MouseButton.Back) || RL.IsMouseButtonPressed(MouseButton.Side);
        frame.TiltLeftHeld = RL.IsKeyDown(KeyboardKey.Left) || RL.IsKeyDown(KeyboardKey.A);
        frame.TiltRightHeld = RL.IsKeyDown(KeyboardKey.Right) || RL.IsKeyDown(KeyboardKey.D);

        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (!char.IsControl((char)c)) frame.TypedText.Append(char.ConvertFromUtf32(c));
        foreach (var k in window.KeysPressed)
        {
            if (k == KeyboardKey.Escape) frame.BackPressed = true;
            // Alt+Enter switches full screen; it must not also submit a name being typed.
            if (DesktopWindow.IsEnter(k) && window.AltWith(k)) continue;
            frame.KeysPressed.Add(KeyName(k));
        }
        // Held Backspace repeats like in any text field.
        if (RL.IsKeyPressedRepeat(KeyboardKey.Backspace)) frame.KeysPressed.Add("Backspace");

        if (PastePressed()) AppendPaste(frame);
    }

    private static bool PastePressed()
    {
        var control = RL.IsKeyDown(KeyboardKey.LeftControl) || RL.IsKeyDown(KeyboardKey.RightControl)
                      || RL.IsKeyDown(KeyboardKey.LeftSuper) || RL.IsKeyDown(KeyboardKey.RightSuper);
        var shift = RL.IsKeyDown(KeyboardKey.LeftShift) || RL.IsKeyDown(KeyboardKey.RightShift);
        return control && RL.IsKeyPressed(KeyboardKey.V) || shift && RL.IsKeyPressed(KeyboardKey.Insert);
    }

    private static void AppendPaste(RawInput frame)
    {
        // A pasted name is one line of printable characters.
        foreach (var ch in ClipboardStart())
        {
            if (ch is '\r' or '\n') break;
            if (!char.IsControl(ch)) frame.TypedText.Append(ch);
        }
    }

    /// <summary>
    /// Only as much of the clipboard as the name field can hold: the text is read from its start up to
    /// a few bytes per character the field keeps, so pasting a whole book costs no more than a word.
    /// </summary>
    internal static unsafe string ClipboardStart()
    {
        var text = (byte*)RL.GetClipboardText();
        if (text is null) return "";
        var length = 0;
        while (length < PasteBytes && text[length] != 0) length++;
        return DecodeWhole(new ReadOnlySpan<byte>(text, length));
    }

    /// <summary>UTF-8 to text, leaving out a character cut in two at the end.</summary>
    internal static string DecodeWhole(ReadOnlySpan<byte> bytes)
    {
        var decoder = System.Text.Encoding.UTF8.GetDecoder();
        var chars = new char[bytes.Length];
        var count = decoder.GetChars(bytes, chars, flush: false);
        return new string(chars, 0, count);
    }

    // Four bytes is the longest UTF-8 character; twice that leaves room for accents written as marks.
    private const int PasteBytes = PlayerData.kMaxNameLength * 8;

    /// <summary>Key names as a text field expects them: "Backspace", "Return", "A", "Alpha1"...</summary>
    internal static string KeyName(KeyboardKey key) => key switch
    {
        KeyboardKey.Enter or KeyboardKey.KpEnter => "Return",
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => "Alpha" + (char)('0' + (key - KeyboardKey.Zero)),
        _ => key.ToString(),
    };
}
