namespace RiRiziTycoon.Ui;

/// <summary>Node names of the full-window screens, so the screens that lead to each other agree on them.</summary>
public static class ScreenNames
{
    public const string MainMenu = "MainMenu";
    public const string CharacterCreation = "CharacterCreationScreen";
    public const string Upgrades = "UpgradesScreen";
    public const string Statistics = "StatisticsScreen";
    public const string Achievements = "AchievementsScreen";
    public const string EndScreen = "EndScreen";
    public const string FamilyTree = "FamilyTreeScreen";
    public const string HeirChoice = "HeirChoiceScreen";
}
