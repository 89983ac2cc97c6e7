namespace Slingshot.Game.Framework;

/// <summary>What the screens may ask of the root of the node tree, beyond commands.</summary>
public interface IGameRoot
{
    /// <summary>
    /// Keeps one node handed from one screen to the next (the earned president walks from the level's
    /// end to the collection); it waits outside the tree until it is taken.
    /// </summary>
    void PutObject(BixObject? pObject);

    /// <summary>The waiting node, once: the slot is empty afterwards.</summary>
    BixObject? GetObject();

    /// <summary>The root has a screen class for this display name.</summary>
    bool HasScreen(string pScreenName);
}
