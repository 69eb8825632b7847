namespace Mirrowfen.Engine;

/// <summary>One clip on its way through a source: how far it has got and how loud it plays.</summary>
struct AudioVoice(AudioClip clip, float volume)
{
    public AudioClip Clip = clip;
    public float Volume = volume;

    /// <summary>Frames of the clip played so far, fractional when the pitch or the rates differ.</summary>
    public double Position;

    /// <summary>
    /// Adds the next frames to the interleaved stereo buffer, reading the clip step frames at a time; with no buffer
    /// the voice only moves on. Returns false once a clip that does not loop has played its last frame.
    /// </summary>
    public bool Mix(Span<float> stereo, int frames, double step, float gain, bool loop)
    {
        var length = Clip.Frames;
        if (length == 0) return false;
        if (stereo.IsEmpty) return Skip(frames * step, length, loop);
        var data = Clip.Data;
        var twoChannels = Clip.Channels == 2;
        var position = Position;
        for (var i = 0; i < frames; i++)
        {
            if (position >= length)
            {
                if (!loop)
                {
                    Position = position;
                    return false;
                }
                position %= length;
            }
            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1 < length ? index + 1 : loop ? 0 : index;
            float left, right;
            if (twoChannels)
            {
                left = Blend(data[2 * index], data[2 * next], fraction);
                right = Blend(data[2 * index + 1], data[2 * next + 1], fraction);
            }
            else
            {
                left = right = Blend(data[index], data[next], fraction);
            }
            stereo[2 * i] += left * gain;
            stereo[2 * i + 1] += right * gain;
            position += step;
        }
        if (loop && position >= length) position %= length;
        Position = position;
        return loop || position < length;
    }

    bool Skip(double distance, int length, bool loop)
    {
        Position += distance;
        if (Position < length) return true;
        if (!loop) return false;
        Position %= length;
        return true;
    }

    static float Blend(float from, float to, float fraction) => from + (to - from) * fraction;
}
