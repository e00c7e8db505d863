using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>
/// Every in-game screen, page and window keeps out of the foot lane, and every text on it and on the screens between
/// lives, the longest names included, fits its box at every window size once the renderer has shrunk or wrapped it.
/// </summary>
public class InGameScreenLayoutTests : FlowFolder
{
    private const string LongName = "Bartholomew Featherstone";

    /// <summary>The clicks that open each page; the last name is the node checked.</summary>
    public static TheoryData<string, string[]> Pages => new()
    {
        { "ChannelScreen", ["ChannelTab", "ChannelMakeTab"] },
        { "ChannelScreen", ["ChannelTab", "ChannelEditTab"] },
        { "ChannelScreen", ["ChannelTab", "ChannelManageTab"] },
        { "TeamScreen", ["TeamTab", "CameraMenTab"] },
        { "TeamScreen", ["TeamTab", "EditorsTab"] },
        { "TeamScreen", ["TeamTab", "CamerasTab"] },
        { "TeamScreen", ["TeamTab", "ComputersTab"] },
        { "TeamScreen", ["TeamTab", "GimbalsTab"] },
        { "ProfileScreen", ["ProfileTab", "DayJobButton"] },
        { "ProfileScreen", ["ProfileTab", "LifestyleButton"] },
        { "ProfileScreen", ["ProfileTab", "HealthButton"] },
        { "ProfileScreen", ["ProfileTab", "LivingButton"] },
        { "ProfileScreen", ["ProfileTab", "RelationshipButton"] },
        { "RetirementScreen", ["RetireTab"] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_keeps_out_of_the_foot_lane_and_its_texts_fit_at_every_window_size(string screen, string[] clicks)
    {
        var host = BootNamedLife(LongName);
        // The longest job and home names, and a partner, so every line holds its longest text.
        var user = GameHandler.current!.user;
        user.WorkExperience = 1e6;
        user.UpdateLifestyle(JobCatalogue.Create()[8]);
        user.MoveResidence(HousingCatalogue.Create()[9]);
        host.AdvanceDays(40);
        foreach (var click in clicks)
        {
            host.Click(click);
            host.RunFrames(31);
        }
        var root = host.Find<Node>(screen);

        Layout.AssertInside(Layout.Shown(root).Where(n => n != root), ScreenLayout.Content);
        AssertTextsFit(root);
    }

    /// <summary>The screens between lives, each with what it says after its commonest action.</summary>
    public static TheoryData<string, string[]> MenuScreens => new()
    {
        { ScreenNames.MainMenu, [] },
        { ScreenNames.CharacterCreation, ["NewLife", "LuckIncrease"] },
        // A refused purchase says why on the screen itself.
        { ScreenNames.Upgrades, ["UpgradesButton", "StartingAgePremium", "BuyUpgrade"] },
        { ScreenNames.Statistics, ["StatisticsButton"] },
        { SettingsPanel.Name, ["SettingsButton"] },
        { ScreenNames.Achievements, ["AchievementsButton"] },
    };

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void A_screen_between_lives_fits_its_texts_at_every_window_size(string screen, string[] clicks)
    {
        var host = Boot();
        host.RunFrames(2);
        foreach (var click in clicks)
        {
            host.Click(click);
            host.RunFrames(2);
        }

        AssertTextsFit(host.Find<Node>(screen));
    }

    [Fact]
    public void The_stall_card_keeps_its_buttons_apart_inside_it_and_fits_its_texts()
    {
        var host = Boot();
        host.Click("NewLife");
        host.RunFrames(2);
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(2);
        host.Click("HintCardClose");
        host.AdvanceDays(StallWatch.StallDays);
        var card = host.Find<Node>("StallHint");
        Assert.True(host.IsShown("StallHint"));

        var controls = Layout.Readable(card).Where(n => n != card).ToList();
        Layout.AssertInside(controls, card.ScreenRect);
        Layout.AssertApart(controls);
        AssertTextsFit(card);
    }

    [Fact]
    public void The_end_screen_of_a_retired_life_fits_its_texts_at_every_window_size()
    {
        var host = BootNamedLife(LongName);
        host.LiveDays(GameHandler.DaysBeforeRetirement + 1);
        host.Click("RetireTab");
        host.RunFrames(2);
        host.Click("RetireButton");
        host.RunFrames(2);
        host.Click("RetireYes");
        host.RunFrames(31);

        Assert.True(host.IsShown(ScreenNames.EndScreen));
        AssertTextsFit(host.Find<Node>(ScreenNames.EndScreen));
    }

    private static void AssertTextsFit(Node root)
    {
        foreach (var (width, height) in new[] { (640, 360), (1280, 720), (1920, 1080) })
        {
            var scale = Letterbox.For(width, height).Scale;
            foreach (var node in Layout.Readable(root))
            {
                AssertFits(node, scale);
            }
        }
        AssertDrawable(root);
    }

    /// <summary>Every glyph a shown text, label, field or tooltip asks for is one its font can draw, not a '?'.</summary>
    private static void AssertDrawable(Node root)
    {
        foreach (var node in Layout.Shown(root).Prepend(root))
        {
            string[] said = node switch
            {
                Text text => [text.Content, node.Tooltip],
                Button button => [button.Label, node.Tooltip],
                Toggle toggle => [toggle.Label, node.Tooltip],
                InputField field => [field.Placeholder, node.Tooltip],
                _ => [node.Tooltip],
            };
            foreach (var line in said)
            {
                var missing = line.EnumerateRunes().Where(r => !FontBook.Draws(r) && r.Value >= 32).Select(r => r.ToString()).Distinct().ToList();
                Assert.True(missing.Count == 0, $"{node.Name} \"{line}\" asks for glyphs its font lacks: {string.Join(" ", missing)}");
            }
        }
    }

    /// <summary>Popups as they ask their questions, each opened the way a player opens it.</summary>
    public static TheoryData<string, string[]> Popups => new()
    {
        { "HireConfirmation", ["TeamTab", "EditorsTab", "HireEditor0"] },
        { "FireConfirmation", ["TeamTab", "EditorsTab", "HireEditor0", "HireYes", "FireEditor1"] },
        { "RetireConfirmation", ["RetireTab", "RetireButton"] },
        { "Living_ConfirmationPopup", ["ProfileTab", "LivingButton", "Residence3"] },
        { "DayJobWindow_ConfirmationPopup", ["ProfileTab", "DayJobButton", "Job1"] },
        { "BreakupPopup", ["ProfileTab", "RelationshipButton", "FindRelationship", "DateThisPersonYes", "Breakup"] },
        { "VacationPopup", ["ProfileTab", "RelationshipButton", "FindRelationship", "DateThisPersonYes", "VacationGetaway"] },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_popup_fits_its_texts_and_draws_every_glyph_at_every_window_size(string popup, string[] clicks)
    {
        var host = BootNamedLife(LongName);
        foreach (var click in clicks)
        {
            host.Click(click);
            host.RunFrames(2);
        }

        Assert.True(host.IsShown(popup), $"{popup} did not open.");
        AssertTextsFit(host.Find<Node>(popup));
    }

    [Fact]
    public void The_pictures_ask_only_for_glyphs_their_fonts_hold()
    {
        // Medals write their initials and the video icons their day numbers, with the pictures' own small font.
        var wanted = AchievementCatalogue.All.Select(a => AchievementPainter.Initials(a.Name))
            .Concat(Enumerable.Range(1, 31).Select(d => d.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Append("?");
        var held = SpriteAtlas.IconCharacters;

        Assert.All(wanted, text => Assert.All(text, c => Assert.Contains(c, held)));
    }

    /// <summary>A text, or a button's label, fits its box at the size the renderer settles on, measured as it measures.</summary>
    private static void AssertFits(Node node, float scale)
    {
        var (content, size, bold, width, height) = node switch
        {
            Text text => (text.Content, text.FontSize, text.Style is Styles.Heading or Styles.Title, text.Rect.Width, text.Rect.Height),
            // Buttons draw their label bold, sized by their height, inside an 8-unit margin each side.
            Button { Label.Length: > 0 } button => (button.Label, Math.Clamp(button.Rect.Height * 0.4f, 13, 22), true, button.Rect.Width - 16, button.Rect.Height),
            _ => ("", 0f, false, 0f, 0f),
        };
        if (content.Length == 0 || node.Style == Styles.Toast)
        {
            return;
        }
        // Drawn at whole pixels: the size the window rounds to, back in layout units.
        var drawn = Math.Max(1, MathF.Round(size * scale)) / scale;
        var (fitted, lines) = TextLayout.Fit(content, width, height, drawn, (line, px) => TextMetrics.Width(line, px, bold));
        Assert.All(lines, line => Assert.True(TextMetrics.Width(line, fitted, bold) <= width + 0.5f, $"{node.Name} \"{line}\" overflows {width} at {fitted}."));
        Assert.True(lines.Count == 1 || lines.Count * TextMetrics.Height(fitted) <= height + 0.5f, $"{node.Name} \"{content}\" needs {lines.Count} lines at {fitted}, taller than {height}.");
    }
}
