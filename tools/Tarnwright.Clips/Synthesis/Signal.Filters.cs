/*
 * Filters a signal with NWaves biquads and adds reverberation. LowPass, HighPass and Band each
 * make a new filter and pass it to Sweep, which retunes it along the curve for every sample and
 * normalises the result. Frequencies are divided by Rate because NWaves takes them as a share of
 * the sampling rate.
 */
using NWaves.Filters.BiQuad;

namespace Tarnwright.Clips;

internal sealed partial class Signal
{
    private const double Flat = 0.707;

    /// <summary>In seconds, and sharing no common beat, so that the echoes blur instead of ringing.</summary>
    private static readonly double[] EchoDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    public Signal LowPass(Curve hertz)
    {
        var filter = new LowPassFilter(hertz.At(0) / Rate, Flat);
        return Sweep(filter, hertz, frequency => filter.Change(frequency, Flat));
    }

    public Signal HighPass(Curve hertz)
    {
        var filter = new HighPassFilter(hertz.At(0) / Rate, Flat);
        return Sweep(filter, hertz, frequency => filter.Change(frequency, Flat));
    }

    public Signal Band(Curve hertz, double sharpness = 1)
    {
        var filter = new BandPassFilter(hertz.At(0) / Rate, sharpness);
        return Sweep(filter, hertz, frequency => filter.Change(frequency, sharpness));
    }

    /// <summary>Passes the sound through a mouth: three resonances that make it a vowel.</summary>
    public Signal Mouth(Curve first, Curve second, Curve third) =>
        (Band(first, 4) + 0.55 * Band(second, 6) + 0.2 * Band(third, 7)).Normalized();

    public Signal Reverb(double seconds, double wet)
    {
        // Mixing with a longer silence extends the sound, leaving room for the echoes to die away.
        var padded = this + Silence(Seconds + seconds);
        // The feedback brings every delay down to a thousandth after the given seconds: for 0.6
        // seconds, the 0.0297 delay repeats at about 0.71.
        var echoes = Mix(EchoDelays.Select(delay => padded.Echoes(delay, Math.Pow(0.001, delay / seconds))));
        return (Normalized() + wet * echoes.LowPass(3500)).Normalized();
    }

    private Signal Echoes(double delay, double feedback)
    {
        var lag = Count(delay);
        var echoes = new float[Samples.Length];
        // Reading back its own output makes each echo echo again, so this must run forwards; the
        // samples before the first lag stay silent.
        for (var i = lag; i < echoes.Length; i++)
            echoes[i] = (float)(feedback * (Samples[i - lag] + echoes[i - lag]));
        return new Signal(echoes);
    }

    /// <summary>
    /// The filter remembers earlier samples, so it must see them in order.
    /// </summary>
    private Signal Sweep(BiQuadFilter filter, Curve hertz, Action<double> tune) => Map((sample, time) =>
    {
        tune(hertz.At(time / Seconds) / Rate);
        return filter.Process((float)sample);
    }).Normalized();
}
