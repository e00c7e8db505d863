namespace RiRiziTycoon.Services;

/// <summary>Why an ad source could not start, load or show.</summary>
public enum AdError
{
    InvalidArgument,
    NotReady,
    VideoPlayerError,
}
