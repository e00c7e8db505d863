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

    /// <summary>The height the rows take, so the popup can grow by exactly that.</summary>
    public const float Height = HeadingHeight + Gap + (4 * (RowHeight + Gap));

    /// <summary>Adds the rows to <paramref name="panel"/> from <paramref name="top"/> down, <paramref name="width"/> wide.</summary>
    public static void Add(Node panel, float left, float top, float width)
    {
        var section = panel.Add(new Node("SoundSettings", new LayoutRect(left, top, width, Height)));
        section.Add(new Text("SoundHeading", new LayoutRect(0, 0, width, HeadingHeight), "Sound") { Style = Styles.Body, FontSize = 22 });
        // Beside the heading: why the sliders change nothing that can be heard.
        var noDevice = section.Add(new Text("SoundNoDevice", new LayoutRect(LabelWidth, 0, width - LabelWidth, HeadingHeight), "No audio device: the game plays silently.")
        {
            Style = Styles.Muted,
            FontSize = 15,
            Align = TextAlign.Right,
        });
        var y = HeadingHeight + Gap;
        Slider Row(string name, string label)
        {
            section.Add(new Text(name + "Label", new LayoutRect(0, y, LabelWidth, RowHeight), label) { Style = Styles.Muted, FontSize = 18 });
            var slider = section.Add(new Slider(name + "Volume", new LayoutRect(LabelWidth, y, width - LabelWidth - PercentWidth - 12, RowHeight))
            {
                Max = Services.GameSettings.MaxVolume,
                WholeNumbers = true,
            });
            y += RowHeight + Gap;
            return slider;
        }
        Text Percent(Slider slider) => section.Add(new Text(slider.Name + "Percent", new LayoutRect(width - PercentWidth, slider.Rect.Y, PercentWidth, RowHeight))
        {
            Style = Styles.Value,
            FontSize = 18,
            Align = TextAlign.Right,
        });
        var master = Row("Master", "Master");
        var music = Row("Music", "Music");
        var effects = Row("Effects", "Effects");
        var mute = section.Add(new Toggle("MuteSound", new LayoutRect(0, y, width, RowHeight), "Mute all sound (M)"));

        var handler = new SoundSettingsHandler
        {
            Master = master,
            Music = music,
            Effects = effects,
            MasterPercent = Percent(master),
            MusicPercent = Percent(music),
            EffectsPercent = Percent(effects),
            Mute = mute,
            NoDevice = noDevice,
        };
        master.ValueChanged += handler.SetMaster;
        music.ValueChanged += handler.SetMusic;
        effects.ValueChanged += handler.SetEffects;
        mute.ValueChanged += handler.SetMuted;
        section.AddBehaviour(handler);
    }
}
