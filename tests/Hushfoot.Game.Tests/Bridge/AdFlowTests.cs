namespace Hushfoot.Tests;

public sealed class AdFlowTests
{
    private const string Receiver = KelApplication.ObjectName;

    /// <summary>
    /// Each row is the platform's messages in order, with waits in seconds, and the step after which the single completion
    /// is due; "never" expects none. The request uses the default wait of 2 s for a late reward.
    /// </summary>
    [Theory]
    [InlineData("show complete hide", 2, true)]
    [InlineData("show hide 1.5 complete", 3, true)]
    [InlineData("show hide 1.9 0.2", 3, false)]
    [InlineData("show fail hide", 2, false)]
    [InlineData("show hide 1.5 fail", 3, false)]
    [InlineData("show 10", -1, null)]
    public void TheOutcomeFollowsTheOrderOfTheMessages(string messages, int dueAfter, bool? outcome)
    {
        using var phone = new HubRun();
        var completions = new List<bool>();
        GameApplication.Instance.ShowIncentivizedAd(completions.Add);

        string[] steps = messages.Split(' ');
        for (int i = 0; i < steps.Length; i++)
        {
            Play(phone, steps[i]);
            Assert.Equal(i >= dueAfter && dueAfter >= 0 ? [outcome!.Value] : [], completions);
        }

        Assert.Equal(["ShowIncentivizedAdForTag"], phone.Calls.Where(call => call.Contains("Incentivized", StringComparison.Ordinal)));
    }

    // The platform's reward for one video must not pay for the next, which never said that it was shown.
    [Fact]
    public void AVideoThatIsNeverShownDoesNotInheritTheLastReward()
    {
        using var phone = new HubRun();
        var completions = new List<bool>();
        GameApplication.Instance.ShowIncentivizedAd(completions.Add);
        foreach (string step in "show complete hide".Split(' '))
            Play(phone, step);

        GameApplication.Instance.ShowIncentivizedAd(completions.Add);
        Play(phone, "hide");
        Play(phone, "2.1");

        Assert.Equal([true, false], completions);
    }

    [Fact]
    public void ASecondRequestReplacesTheFirstAndCompletesOnce()
    {
        using var phone = new HubRun();
        var first = new List<bool>();
        var second = new List<bool>();
        GameApplication.Instance.ShowIncentivizedAd(first.Add);
        GameApplication.Instance.ShowIncentivizedAd(second.Add);

        foreach (string step in "show complete hide 3 complete hide".Split(' '))
            Play(phone, step);

        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    private static void Play(HubRun phone, string step)
    {
        if (float.TryParse(step, CultureInfo.InvariantCulture, out float seconds))
        {
            phone.Game.Wait(seconds);
            return;
        }

        string message = step switch
        {
            "show" => "callback_didShowAdWithTag",
            "complete" => "callback_didCompleteAdWithTag",
            "fail" => "callback_didFailToCompleteAdWithTag",
            _ => "callback_didHideAdWithTag",
        };
        phone.Game.Runtime.Platform.Send(Receiver, message, "");
        phone.Game.Step();
    }
}
