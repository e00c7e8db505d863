namespace RiRiziTycoon.Core;

/// <summary>The screens between lives, which the menus offer to the game's world, so the driver can ask for one by name.</summary>
public interface IMenuScreens
{
    /// <summary>Shows the screen between lives of this name; false when none of them has it.</summary>
    bool TryShow(string name);
}
