/*
 * Keeps the state of physics bodies and colliders as plain values, declares the contact callbacks,
 * and measures pictures and text. No motion is computed here: a body's velocity changes only when
 * a caller sets it. Picture sizes go from Set through RealWidth and RealHeight into the Full and
 * Curr measures, while text goes through SetText into sTextFixed, which NumLines counts.
 */
using System.Numerics;
using Slingshot.Engine.Scene;

// Stand-ins for the engine's rigid bodies and the framework's image node while they are being
// written on their branches; removed at the merge.
namespace Slingshot.Engine.Physics
{

public sealed class RigidBody : Component
{
    public Vector2 Velocity { get; set; }
    public float AngularVelocity { get; set; }
    public bool IsKinematic { get; set; }
    /// <summary>
    /// Changes only through Sleep and WakeUp; setting a velocity does not wake the body.
    /// </summary>
    public bool IsAwake { get; private set; } = true;
    public float Mass { get; set; }
    public bool ContinuousCollision { get; set; }
    public void Sleep() => IsAwake = false;
    public void WakeUp() => IsAwake = true;
}

public interface IContactHandler
{
    void OnContact(SceneObject other);
}

public interface IOverlapHandler
{
    void OnOverlap(SceneObject other);
}

public sealed class StandInCollider : Component
{
    public bool IsSensor;
    public bool Enabled = true;
}
}

namespace Slingshot.Game.Framework
{
    public class BixSprite : BixObject
    {
        public float RealWidth;
        public float RealHeight;

        public void Set(string pFilename, float pSectionX, float pSectionY, float pSectionWidth, float pSectionHeight)
        {
            name = "BixSprite: " + pFilename;
            // A size of zero or less becomes 100: a 995 by 142 section keeps its size, while -1 by
            // -1 gives 100 by 100.
            RealWidth = pSectionWidth > 0 ? pSectionWidth : 100;
            RealHeight = pSectionHeight > 0 ? pSectionHeight : 100;
        }

        public override float FullWidth() => RealWidth * ScaleFactor;
        public override float FullHeight() => RealHeight * ScaleFactor;
        public override float CurrWidth() => FullWidth() * CurrScaleX;
        public override float CurrHeight() => FullHeight() * CurrScaleY;
    }

    public class BixText : BixObject
    {
        /// <summary>
        /// Read only by SetText, so set it before the text; zero or less leaves lines unwrapped.
        /// </summary>
        public int WordWrapChars = -1;
        public string sText = "";
        public string sTextFixed = "";

        /// <summary>
        /// Uses only pText; the caller still has to add the label to its parent.
        /// </summary>
        public void Set(BixObject pParent, string pFont, string pText, string pAlignmentX, string pAlignmentY, int pMaxCharacters) => SetText(pText);
        public void SetText(string pText)
        {
            sText = pText;
            sTextFixed = WordWrapChars > 0 ? Slingshot.Game.Shell.SuperGlobal.SplitLine(pText, WordWrapChars) : pText;
        }
        public int NumLines() => Slingshot.Game.Shell.SuperGlobal.ListSize(sTextFixed, "\n");
        public void SetMaxCharacters(int pNumCharacters) { }
        public void SetLineSpacing(float pLineSpacing) { }
    }
}
