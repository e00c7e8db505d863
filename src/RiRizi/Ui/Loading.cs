using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The loading screen: loads the main scene in the background while its bar climbs, its label pulses, flavour texts
/// fade in and out and its layout zooms out; the main scene comes on once the bar has reached the end.
/// </summary>
public sealed class Loading : Behaviour
{
    public const int TargetFrameRate = 27;
    public const float ActivationThreshold = 0.995f;

    public static readonly string[] flavorText =
    [
        "establishing audience",
        "posting video",
        "making cat video",
        "quitting day job",
        "becoming famous",
    ];

    private const float AnimationStep = 0.07f;

    public LayoutScaler scale = null!;
    public SceneLoadOperation? @async;
    public Text text = null!;
    public float nextUpdate = AnimationStep;
    public Text flavorString = null!;
    public Slider loadingBar = null!;
    public float loaded;

    /// <summary>Builds the main scene; the loading scene's builder supplies it.</summary>
    public Func<Node> MainScene = null!;

    public static string RandomText()
    {
        var index = (int)(GameRandom.R() * flavorText.Length);
        // Only a draw of exactly 1 lands past the end.
        if (index == flavorText.Length)
        {
            index = flavorText.Length - 1;
        }
        return flavorText[index].ToUpperInvariant();
    }

    protected internal override void OnPageResized() => scale.Remeasure();

    protected override void Start()
    {
        Load();
        flavorString.Content = RandomText();
        scale.SetReferenceSize(-40, 400);
        Application.TargetFrameRate = TargetFrameRate;
    }

    protected override void Update()
    {
        ModScale();
        if (GameTime.Time >= nextUpdate)
        {
            nextUpdate = (float)GameTime.Time + AnimationStep;
            var t = nextUpdate;
            text.Opacity = (MathF.Sin(2 * t) + 2) / 3.25f;
            var fade = MathF.Sin(t / 1.499f);
            flavorString.Opacity = fade * fade;
            // The text changes only while it is nearly invisible; the same one may come again.
            if (fade * fade <= 0.01f)
            {
                flavorString.Content = RandomText();
            }
        }
        if (@async is not null)
        {
            loaded += 0.0012f;
            if (@async.Progress > loaded)
            {
                loaded += 0.004f;
            }
            if (@async.IsDone)
            {
                loaded += 0.02f;
            }
            if (loaded >= ActivationThreshold)
            {
                @async.AllowActivation = true;
            }
            loadingBar.Value = loaded;
        }
    }

    /// <summary>One step of the zoom-out: the reference width closes in on 455, quickly at first.</summary>
    public void ModScale()
    {
        var x = scale.ReferenceWidth;
        var step = x switch
        {
            < 300 => MathF.Min((380 - x) * 0.5f, 35),
            < 380 => MathF.Min((440 - x) / 3, 12),
            < 440 => MathF.Min((455 - x) / 6, 2),
            < 455 => MathF.Min((455 - x) / 12, 0.5f),
            _ => 0,
        };
        scale.SetReferenceSize(x + step, 400);
    }

    /// <summary>Starts loading the main scene, held back from coming on until the bar is full.</summary>
    private void Load()
    {
        @async = SceneManager.LoadAsync(MainScene);
        @async.AllowActivation = false;
    }
}
