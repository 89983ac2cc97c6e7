using System.Numerics;
using Slingshot.Engine.Scene;

// Stand-ins for the engine's rigid bodies and the framework's image node while they are being
// written on their branches; removed at the merge.
namespace Slingshot.Engine.Physics
{

public sealed class RigidBody : Component
{
    public Vector2 LinearVelocity;
    public float AngularVelocity;
    public bool IsKinematic;
    public bool Awake = true;
    public float Mass = 1;
    public bool IsBullet;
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
            RealWidth = pSectionWidth > 0 ? pSectionWidth : 100;
            RealHeight = pSectionHeight > 0 ? pSectionHeight : 100;
        }

        public override float FullWidth() => RealWidth * ScaleFactor;
        public override float FullHeight() => RealHeight * ScaleFactor;
        public override float CurrWidth() => FullWidth() * CurrScaleX;
        public override float CurrHeight() => FullHeight() * CurrScaleY;
    }
}
