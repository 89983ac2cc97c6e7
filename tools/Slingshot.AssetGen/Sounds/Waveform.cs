/*
 * Lists the four wave shapes a caller can choose between.
 */
namespace Slingshot.AssetGen.Sounds;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}
