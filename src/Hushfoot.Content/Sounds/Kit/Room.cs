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

    // The music runs through this four million times while the game starts, so each line is a local of its own, which the
    // compiler keeps in registers, rather than an element of an array.
    private static void Apply(float[] channel, bool loops, float wet, float size, float damping, int spread)
    {
        float feedback = .7f + .28f * size;
        var (comb0, comb1, comb2, comb3) = (new Comb(Combs[0] + spread), new Comb(Combs[1] + spread), new Comb(Combs[2] + spread),
            new Comb(Combs[3] + spread));
        var (allPass0, allPass1) = (new AllPass(AllPasses[0] + spread), new AllPass(AllPasses[1] + spread));

        // Each sample is read before it is written, and the first pass of a loop writes nothing, so no dry copy is needed.
        for (int pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (int i = 0; i < channel.Length; i++)
            {
                float input = channel[i] * .25f;
                float sum = comb0.Next(input, feedback, damping) + comb1.Next(input, feedback, damping)
                    + comb2.Next(input, feedback, damping) + comb3.Next(input, feedback, damping);
                sum = allPass1.Next(allPass0.Next(sum));
                if (pass == 1)
                    channel[i] += sum * wet;
            }
        }
    }

    private struct Comb(int length)
    {
        private readonly float[] line = new float[length];
        private int at;
        private float low;

        public float Next(float input, float feedback, float damping)
        {
            float output = line[at];
            low = output * (1 - damping) + low * damping;
            line[at] = input + low * feedback;
            if (++at == line.Length)
                at = 0;
            return output;
        }
    }

    private struct AllPass(int length)
    {
        private readonly float[] line = new float[length];
        private int at;

        public float Next(float input)
        {
            float delayed = line[at];
            line[at] = input + delayed * .5f;
            if (++at == line.Length)
                at = 0;
            return delayed - input;
        }
    }
}
