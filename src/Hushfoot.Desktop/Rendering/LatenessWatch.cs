namespace Hushfoot.Desktop;

/// <summary>Tells a machine that is too slow from one that hiccups while a scene loads.</summary>
public sealed class LatenessWatch
{
    private const double LateSeconds = 1 / 45.0;
    private const double JudgedSeconds = 3;

    /// <summary>One long stall, as when the window is dragged or minimised, must not fill a whole judgement.</summary>
    private const double LongestPicture = 0.2;

    private double elapsed;
    private int pictures;
    private int latePictures;

    /// <summary>True when most pictures of the last few seconds came late.</summary>
    public bool Note(double seconds)
    {
        elapsed += Math.Min(seconds, LongestPicture);
        pictures++;
        latePictures += seconds > LateSeconds ? 1 : 0;
        if (elapsed < JudgedSeconds)
            return false;
        bool isTooSlow = latePictures * 2 > pictures;
        (elapsed, pictures, latePictures) = (0, 0, 0);
        return isTooSlow;
    }
}
