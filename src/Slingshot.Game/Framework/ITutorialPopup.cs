namespace Slingshot.Game.Framework;

/// <summary>What Main needs of the tutorial popup it opens on "ShowTutorialPopup".</summary>
public interface ITutorialPopup
{
    void Set(BixObject pParent, int pType);
}
