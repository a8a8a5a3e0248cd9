namespace RicochetSpire.Workshop;

/// <summary>The raw tone of a <see cref="Layer"/>.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A band of noise around the layer's pitch.</summary>
    Noise,
}
