using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// The world's impact-sound mixer: however many presidents bump and balls bounce in one frame, each
/// of the two sounds plays once, at the loudest volume asked for, and at most once per
/// <see cref="kThrottle"/> seconds. Any other sound passes straight through.
/// </summary>
public sealed class ImpactSounds
{
    public const string kPresidentBump = "PresidentBump";
    public const string kBallBounce = "BallBounce";
    /// <summary>Seconds that must pass between two of the same merged sound.</summary>
    public const float kThrottle = 0.2f;

    private readonly Merged bump = new(kPresidentBump);
    private readonly Merged bounce = new(kBallBounce);

    /// <summary>A new frame: nothing asked for yet, pDelta more seconds since each sound last played.</summary>
    public void StartFrame(float pDelta)
    {
        bump.StartFrame(pDelta);
        bounce.StartFrame(pDelta);
    }

    /// <summary>Takes one request; false when the sound is not one this mixer merges.</summary>
    public bool Merge(string pSound, string pVolume)
    {
        var merged = pSound == kPresidentBump ? bump : pSound == kBallBounce ? bounce : null;
        merged?.Ask(NumberText.ToFloat(pVolume));
        return merged is not null;
    }

    /// <summary>Plays what the frame asked for: pPlay(sound, volume text).</summary>
    public void Flush(Action<string, string> pPlay)
    {
        bump.Flush(pPlay);
        bounce.Flush(pPlay);
    }

    private sealed class Merged(string pName)
    {
        private bool asked;
        private float volume;
        private float sinceLast;

        public void StartFrame(float pDelta)
        {
            asked = false;
            volume = 0;
            sinceLast += pDelta;
        }

        public void Ask(float pVolume)
        {
            if (sinceLast <= kThrottle) return;
            asked = true;
            volume = MathF.Min(1f, MathF.Max(volume, pVolume));
        }

        public void Flush(Action<string, string> pPlay)
        {
            if (!asked) return;
            pPlay(pName, NumberText.Text(volume));
            sinceLast = 0;
        }
    }
}
