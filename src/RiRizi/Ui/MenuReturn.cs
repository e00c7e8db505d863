namespace RiRiziTycoon.Ui;

/// <summary>The way back from the screens between lives: the main menu where there is one, else the start panel.</summary>
public static class MenuReturn
{
    public static void Show()
    {
        var menus = MenuScreens.Instance!;
        menus.Show(menus.Has(ScreenNames.MainMenu) ? ScreenNames.MainMenu : ScreenNames.StartPanel);
    }
}
