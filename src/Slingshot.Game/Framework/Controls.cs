using Slingshot.Engine.Input;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// The single input component. Once a frame it turns the engine's touches (the mouse is finger −1,
/// reporting "moved" every frame while its button is held), the back key and tilt into TouchEvent and
/// AccelerometerEvent calls on Main, in screen pixels (origin bottom-left, y up).
/// Touch types: 0 cancelled, 1 began, 2 moved, 3 ended, 10 the back key (ID −1 at (0, 0)).
/// </summary>
public class Controls : BixObject
{
    public const int TouchCancelled = 0;
    public const int TouchBegan = 1;
    public const int TouchMoved = 2;
    public const int TouchEnded = 3;
    public const int TouchBack = 10;

    /// <summary>The emulated touch of the mouse is in progress.</summary>
    public bool bMouseDown;
    /// <summary>The device has a back key. The desktop has one (Escape, the mouse's back button), as Android does.</summary>
    public bool bIsAndroid;
    /// <summary>Report tilt every frame ("AccelerometerOn" / "AccelerometerOff").</summary>
    public bool bReportAccelerometer;

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        bMouseDown = false;
        bIsAndroid = true;
    }

    /// <summary>Ends the stream of mouse "moved" events until the next press; the release still comes.</summary>
    public void CancelClick()
    {
        bMouseDown = false;
        Engine.Input.CancelClick();
    }

    public void ReportAccelerometer(bool pReport) => bReportAccelerometer = pReport;

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        InputStep(Engine.Input);
    }

    /// <summary>Events go out synchronously, so a screen change caused by one touch is in place for the next.</summary>
    private void InputStep(InputState pInput)
    {
        foreach (var touch in pInput.Touches)
        {
            int? type = touch.Phase switch
            {
                TouchPhase.Began => TouchBegan,
                TouchPhase.Moved => TouchMoved,
                TouchPhase.Ended => TouchEnded,
                TouchPhase.Canceled => TouchCancelled,
                _ => null,
            };
            if (type is not { } t) continue;
            if (touch.FingerId == -1) bMouseDown = t is TouchBegan or TouchMoved;
            Parent?.TouchEvent(touch.FingerId, t, touch.Position.X, touch.Position.Y);
        }

        if (bIsAndroid && pInput.BackPressed) Parent?.TouchEvent(-1, TouchBack, 0, 0);

        if (bReportAccelerometer && pInput.AccelerationEventCount > 0) Parent?.AccelerometerEvent(pInput.Acceleration);

        foreach (var key in pInput.KeysPressed) Parent?.KeyboardEvent(key);
    }
}
