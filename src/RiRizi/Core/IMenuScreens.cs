using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core;

/// <summary>The screens between lives, which the menus offer to the game's world, so a rule can ask for one by its root.</summary>
public interface IMenuScreens
{
    /// <summary>Shows <paramref name="root"/> as the screen between lives it is; false when it is none of them.</summary>
    bool Show(Node root);
}
