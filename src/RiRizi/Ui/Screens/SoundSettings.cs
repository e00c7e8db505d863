using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The sound rows of the settings popup: a heading, one slider per volume with its percent, and the mute switch.</summary>
public static class SoundSettings
{
    private const float HeadingHeight = 34;
    private const float RowHeight = 40;
    private const float Gap = 8;
    private const float LabelWidth = 110;
    private const float PercentWidth = 64;
    private const float PercentGap = 12;

    private const string NoDeviceText = "No audio device: the game plays silently.";
    private const float NoDeviceSize = 15;

    /// <summary>Adds the rows to <paramref name="panel"/> from <paramref name="top"/> down, <paramref name="width"/> wide; returns where they end.</summary>
    public static float Add(Node panel, float left, float top, float width)
    {
        // Beside the heading, the note wraps to a second line when the column is too narrow for one.
        var headingHeight = Math.Max(HeadingHeight, WrappedText.Height(NoDeviceText, width - LabelWidth, NoDeviceSize));
        var height = headingHeight + Gap + (4 * (RowHeight + Gap));
        var section = panel.Add(new Node("SoundSettings", new LayoutRect(left, top, width, height)));
        var column = new ColumnStack(section, 0, gap: Gap);
        var heading = column.Row(headingHeight, 0);
        heading.Start(new Text("SoundHeading", default, "Sound") { Style = Styles.Body, FontSize = 22 }, LabelWidth);
        // Beside the heading: why the sliders change nothing that can be heard.
        var noDevice = heading.Fill(new Text("SoundNoDevice", default, NoDeviceText)
        {
            Style = Styles.Muted,
            FontSize = NoDeviceSize,
            Align = TextAlign.Right,
        });
        // The percents are placed with their rows and added after the mute switch, as they were drawn before.
        var percents = new List<LayoutRect>();
        Slider Row(string name, string label)
        {
            var row = column.Row(RowHeight, PercentGap);
            row.Start(new Text(name + "Label", default, label) { Style = Styles.Muted, FontSize = 18 }, LabelWidth - PercentGap);
            percents.Add(row.EndPlace(PercentWidth));
            return row.Fill(new Slider(name + "Volume", default)
            {
                Max = Services.GameSettings.MaxVolume,
                WholeNumbers = true,
            });
        }
        Text Percent(Slider slider, int row) => section.Add(new Text(slider.Name + "Percent", percents[row])
        {
            Style = Styles.Value,
            FontSize = 18,
            Align = TextAlign.Right,
        });
        var master = Row("Master", "Master");
        var music = Row("Music", "Music");
        var effects = Row("Effects", "Effects");
        var mute = column.Add(new Toggle("MuteSound", default, "Mute all sound (M)"), RowHeight);

        var handler = new SoundSettingsHandler
        {
            Master = master,
            Music = music,
            Effects = effects,
            MasterPercent = Percent(master, 0),
            MusicPercent = Percent(music, 1),
            EffectsPercent = Percent(effects, 2),
            Mute = mute,
            NoDevice = noDevice,
        };
        master.ValueChanged += handler.SetMaster;
        music.ValueChanged += handler.SetMusic;
        effects.ValueChanged += handler.SetEffects;
        mute.ValueChanged += handler.SetMuted;
        section.AddBehaviour(handler);
        return top + height;
    }
}
