using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The channel screen: the settings of the next video, the make-video control and production progress.</summary>
public sealed class RiRiziHandler : Behaviour
{
    public static RiRiziHandler? Instance;

    public Slider productionQuality = null!;
    public Slider duration = null!;
    public Slider contentQuality = null!;
    public Slider postProductionQuality = null!;
    public Slider videoRecordingProgress = null!;
    public Toggle autoCreate = null!;
    public Node MakeVideoDisable = null!;
    public Text Time = null!;

    protected override void Awake() => Instance = this;

    /// <summary>Starts a video with the current settings and blocks the control while it is in production.</summary>
    public void CreateNewVideo()
    {
        GameHandler.current!.RiRizi.MakeVideo();
        MakeVideoDisable.SetActive(true);
    }
}
