namespace Hushfoot.Playtest;

public sealed partial class Driver
{
    private readonly List<string> commands = [];
    private long unrecordedFrames;
    private bool isPerforming;

    /// <summary>Everything done so far, as a script that repeats it on the same options.</summary>
    public IReadOnlyList<string> Recording
    {
        get
        {
            RecordWaitedFrames();
            return commands;
        }
    }

    /// <summary>Records one command. The simpler actions that it is made of are not recorded again.</summary>
    private void Perform(string command, Action action)
    {
        Runtime.MakeCurrent();
        if (isPerforming)
        {
            action();
            return;
        }

        RecordWaitedFrames();
        commands.Add(command);
        isPerforming = true;
        try
        {
            action();
        }
        finally
        {
            isPerforming = false;
        }
    }

    private void RecordWait(int frames)
    {
        if (!isPerforming)
            unrecordedFrames += frames;
    }

    private void RecordWaitedFrames()
    {
        if (unrecordedFrames > 0)
            commands.Add($"wait {(double)unrecordedFrames / FrameTime.FramesPerSecond:0.###}");
        unrecordedFrames = 0;
    }
}
