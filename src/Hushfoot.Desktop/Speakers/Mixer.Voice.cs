namespace Hushfoot.Desktop;

public sealed partial class Mixer
{
    /// <summary>One source as the mixer plays it, with its own position and a volume that glides to the game's.</summary>
    private struct Voice
    {
        private long position;
        private float gain;
        private float targetGain;

        public VoiceOrder Order { get; private set; }

        public bool IsInUse { get; private set; }

        /// <summary>Fading out, because the game stopped it; it goes once silent.</summary>
        public bool IsReleased { get; private set; }

        public void Begin(in VoiceOrder order)
        {
            Order = order;
            IsInUse = true;
            IsReleased = false;
            position = order.StartFrame;
            targetGain = order.Gain;

            // A voice that joins its clip part-way, because the clip was not ready at its start, fades in.
            gain = position > 0 ? 0 : order.Gain;
        }

        /// <summary>Also takes back a release: a source that drops out for a moment and returns goes on in the same voice.</summary>
        public void Follow(in VoiceOrder order)
        {
            Order = order;
            IsReleased = false;
            targetGain = order.Gain;
        }

        public void Release()
        {
            IsReleased = true;
            targetGain = 0;
        }

        public void MixInto(Span<float> block)
        {
            if (!IsInUse)
                return;
            int frames = block.Length / Channels;
            var clip = Order.Clip;
            if (!clip.IsSynthesised)
            {
                // The clip is not ready: time goes on, and the voice will join part-way, so it must fade in.
                position += frames;
                gain = position > 0 ? 0 : gain;
                IsInUse = !IsReleased;
                return;
            }

            int length = clip.FrameCount;
            if (position >= length && !Order.IsLooping)
            {
                IsInUse = !IsReleased;
                return;
            }

            var samples = clip.Samples;
            float step = (targetGain - gain) / RampFrames;
            const float ToUnit = 1f / short.MaxValue;
            for (int i = 0; i < frames; i++, position++)
            {
                if (gain != targetGain)
                    gain = MathF.Abs(targetGain - gain) <= MathF.Abs(step) ? targetGain : gain + step;
                if (position < 0)
                    continue;
                if (position >= length && !Order.IsLooping)
                    break;
                int at = (int)(position % length) * Channels;
                block[i * Channels] += samples[at] * gain * ToUnit;
                block[i * Channels + 1] += samples[at + 1] * gain * ToUnit;
            }

            if (IsReleased && gain == 0)
                IsInUse = false;
        }
    }
}
