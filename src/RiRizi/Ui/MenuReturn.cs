namespace RiRiziTycoon.Ui;

/// <summary>The way back from the screens between lives: the main menu.</summary>
public static class MenuReturn
{
    public static void Show()
    {
        MenuScreens.Instance!.Show(ScreenNames.MainMenu);
    }
}
