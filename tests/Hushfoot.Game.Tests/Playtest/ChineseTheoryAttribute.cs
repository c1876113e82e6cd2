namespace Hushfoot.Game.Tests;

/// <summary>A test of Chinese screens. Where no font on the machine has Chinese it is skipped, but never in CI.</summary>
public sealed class ChineseTheoryAttribute : TheoryAttribute
{
    public ChineseTheoryAttribute()
    {
        if (!Label.HasFontsFor("悄悄走貓頭鷹") && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "The Chinese screens need a Chinese font on the machine, such as the package fonts-droid-fallback.";
    }
}
