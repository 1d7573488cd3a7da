namespace Mordra.Engine.Tests.Audio;

/// <summary>Reverberation time of a recorded impulse: the backward-integrated energy (how much is still to
/// come at each moment) falls from −5 to −25 dB in a third of the time a tail takes to fall by 60 dB.</summary>
internal static class Decay
{
    public static double Seconds(float[] x)
    {
        var rest = new double[x.Length + 1];
        for (int i = x.Length - 1; i >= 0; i--) rest[i] = rest[i + 1] + (double)x[i] * x[i];
        double total = rest[0];
        if (total <= 0) return 0;
        int Below(double db)
        {
            double level = total * Math.Pow(10, db / 10);
            for (int i = 0; i < x.Length; i++) if (rest[i] < level) return i;
            return x.Length;
        }
        int a = Below(-5), b = Below(-25);
        return (b - a) / 44100.0 * 3.0;
    }
}
