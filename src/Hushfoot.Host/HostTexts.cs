namespace Hushfoot.Host;

/// <summary>
/// The few words that the host itself shows. It knows nothing of the game's tables, so it carries them in the game's three
/// languages and follows the same rule: a developer's run is in Simplified Chinese.
/// </summary>
internal sealed record HostTexts(string Title, string Caption, string Done, string Close, string Saved, string NotSaved)
{
    private static readonly HostTexts English = new(
        "A short break",
        "Your reward comes in",
        "Reward earned!",
        "Close",
        "Picture saved in the game's data folder, as {0}",
        "The picture could not be saved.");

    private static readonly HostTexts Simplified = new("休息一下", "奖励即将到手", "奖励到手啦！", "关闭", "图片已保存到游戏数据文件夹：{0}", "图片没能保存。");

    private static readonly HostTexts Traditional = new("休息一下", "獎勵即將到手", "獎勵到手啦！", "關閉", "圖片已儲存到遊戲資料夾：{0}", "圖片沒能儲存。");

    public static HostTexts For(RuntimeOptions options) => options.IsDev
        ? Simplified
        : options.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "cht" or "tw" or "hk" or "mo", ..] => Traditional,
            ["zh", ..] => Simplified,
            _ => English,
        };
}
