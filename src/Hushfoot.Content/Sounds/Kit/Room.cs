namespace Hushfoot.Content;

/// <summary>
/// A small, soft room: parallel damped combs into all-passes, tuned a little apart on each side for width. On a looping tape it
/// runs twice and keeps the second pass, so the tail of the end is already ringing at the start.
/// </summary>
public static class Room
{
    private static readonly int[] Combs = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPasses = [556, 441];
    private const int Spread = 23;

    /// <param name="size">0 to 1: how long the tail rings.</param>
    /// <param name="damping">0 to 1: how soon the highs of the tail die.</param>
    public static void Apply(Tape tape, float wet, float size = .7f, float damping = .5f)
    {
        Apply(tape.Left, tape.Loops, wet, size, damping, 0);
        Apply(tape.Right, tape.Loops, wet, size, damping, Spread);
    }

    private static void Apply(float[] channel, bool loops, float wet, float size, float damping, int spread)
    {
        float feedback = .7f + .28f * size;
        var combs = Combs.Select(length => new float[length + spread]).ToArray();
        var allPasses = AllPasses.Select(length => new float[length + spread]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new float[combs.Length];
        var allPassAt = new int[allPasses.Length];
        var dry = (float[])channel.Clone();
        for (int pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (int i = 0; i < dry.Length; i++)
            {
                float input = dry[i] * .25f;
                float sum = 0;
                for (int c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    float output = line[combAt[c]];
                    combLow[c] = output * (1 - damping) + combLow[c] * damping;
                    line[combAt[c]] = input + combLow[c] * feedback;
                    combAt[c] = (combAt[c] + 1) % line.Length;
                    sum += output;
                }

                for (int a = 0; a < allPasses.Length; a++)
                {
                    var line = allPasses[a];
                    float delayed = line[allPassAt[a]];
                    line[allPassAt[a]] = sum + delayed * .5f;
                    sum = delayed - sum;
                    allPassAt[a] = (allPassAt[a] + 1) % line.Length;
                }

                if (pass == 1)
                    channel[i] = dry[i] + sum * wet;
            }
        }
    }
}
