namespace Engine.Audio;

/// <summary>
/// What one voice has decoded of a clip that is read as it plays: the frames around the one heard, read ahead in
/// pieces. A loop goes back to the start only when the frames after its seam are wanted.
/// </summary>
internal sealed class ClipWindow(AudioClip clip, ISampleReader reader)
{
    private const int WindowFrames = 4096;

    /// <summary>Frames kept from before the one heard, which the cubic between frames still reaches.</summary>
    private const int KeptFrames = 4;

    private readonly short[] window = new short[WindowFrames * clip.Channels];
    private readonly int channels = clip.Channels;

    // An unloaded clip forgets its length, and a voice may still be fading out on it.
    private readonly int frames = clip.Frames;
    private int start;
    private int count;
    private bool hasRead;

    /// <summary>The frame by its index in the clip.</summary>
    public Vector2 this[int index]
    {
        get
        {
            if ((uint)(index - start) >= (uint)count)
            {
                if (index < clip.Head.Length / channels)
                {
                    return FrameIn(clip.Head, index);
                }

                if (index == frames - 1)
                {
                    return FrameIn(clip.Tail, 0);
                }

                MoveTo(index);
            }

            return (uint)(index - start) < (uint)count ? FrameIn(window, index - start) : Vector2.Zero;
        }
    }

    /// <summary>Goes back to the start, and to the clip for its next voice.</summary>
    public void Close()
    {
        if (hasRead)
        {
            reader.Rewind();
        }

        (start, count, hasRead) = (0, 0, false);
        clip.GiveBack(this);
    }

    private Vector2 FrameIn(short[] samples, int frame) =>
        channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);

    private void MoveTo(int index)
    {
        if (index < start)
        {
            reader.Rewind();
            (start, count) = (0, 0);
        }

        while (index - start >= count)
        {
            var kept = Math.Min(count, KeptFrames);
            window.AsSpan((count - kept) * channels, kept * channels).CopyTo(window);
            (start, count) = (start + count - kept, kept);
            var read = reader.Read(window.AsSpan(count * channels)) / channels;
            hasRead = true;
            if (read == 0)
            {
                return;
            }

            count += read;
        }
    }
}
