using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Plays a sponsor's short video on the full-window sponsor-video screen: a countdown over a little animation. Closing
/// before the end is a skip; once it has played out, closing it is a completed viewing.
/// </summary>
public sealed class SponsorVideoHandler : Behaviour, ISponsorVideoPlayer
{
    public const float Duration = 15;
    public const string SkipLabel = "Skip";
    public const string CloseLabel = "Close";

    /// <summary>How far a tile rises above its resting place as it bobs.</summary>
    public const float TileBob = 18;

    // The tiles change picture this often, and bob in a wave one after another.
    private const float TileSeconds = 0.4f;
    private const float TilePhase = 0.7f;
    private const float BobRadiansPerSecond = 4;
    private const int IconCount = 31;

    private static readonly Sprite[] Icons = Enumerable.Range(1, IconCount).Select(i => new Sprite($"icon/{i}")).ToArray();

    public static SponsorVideoHandler? Instance
    {
        get => World.Current.Find<SponsorVideoHandler>();
        set
        {
            World.Current.Put(value);
            World.Current.Put<ISponsorVideoPlayer>(value);
        }
    }

    public Text Title = null!;
    public Text Tagline = null!;
    public Text Countdown = null!;
    public Slider Progress = null!;
    public Button CloseButton = null!;
    public List<Image> Tiles = [];

    private readonly List<LayoutRect> tileRests = [];
    private Action<bool>? finished;
    private float elapsed;
    private bool completed;

    public bool IsPlaying => finished is not null;

    protected override void Awake()
    {
        Instance = this;
        tileRests.AddRange(Tiles.Select(t => t.Rect));
    }

    // The tiles rest elsewhere on a page of another size; a playing video goes on bobbing them from there.
    protected internal override void OnPageResized()
    {
        tileRests.Clear();
        tileRests.AddRange(Tiles.Select(t => t.Rect));
        if (IsPlaying)
        {
            Animate();
        }
    }

    /// <summary>Starts the video; <paramref name="done"/> hears whether it was watched to the end when it closes.</summary>
    public void Play(string sponsor, string tagline, Action<bool> done)
    {
        finished = done;
        elapsed = 0;
        completed = false;
        Title.Content = sponsor;
        Tagline.Content = tagline;
        CloseButton.Label = SkipLabel;
        Animate();
        Node.SetActive(true);
    }

    /// <summary>The close button: a skip before the end, a completed viewing after it.</summary>
    public void Close()
    {
        var done = finished;
        finished = null;
        Node.SetActive(false);
        done?.Invoke(completed);
    }

    // Runs only while the screen is shown, which is while a video plays; real seconds, as it holds game time.
    protected override void Update()
    {
        elapsed += GameTime.UnscaledDeltaTime;
        Animate();
    }

    private void Animate()
    {
        if (!completed && elapsed >= Duration)
        {
            completed = true;
            CloseButton.Label = CloseLabel;
        }
        Progress.Value = Math.Min(elapsed / Duration, 1);
        Countdown.Content = completed ? "Thanks for watching!" : $"Your reward in {(int)Math.Ceiling(Duration - elapsed)} s";
        var frame = (int)(elapsed / TileSeconds);
        for (var i = 0; i < Tiles.Count; i++)
        {
            Tiles[i].Sprite = Icons[(frame + (i * 5)) % IconCount];
            var lift = TileBob * MathF.Abs(MathF.Sin((elapsed * BobRadiansPerSecond) - (i * TilePhase)));
            Tiles[i].Rect = tileRests[i] with { Y = tileRests[i].Y - lift };
        }
    }
}
