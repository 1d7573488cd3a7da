/*
 * Times a full build of the sound library, or, given arguments, runs one review tool on the shared
 * library. Run splits the two: with no arguments it builds the library five times and prints one
 * summary line, otherwise it hands over to Tool, whose result becomes the exit code. Tool picks a
 * sub-command by its name and its argument count together, then passes the clips to the picture,
 * WAV, scene or table writers.
 */
using Mordra.Content.Sounds.Synthesis;
using System.Diagnostics;
using System.Text;
using Mordra.Content.Sounds;

namespace Mordra.Bench.Sounds;

/// <summary>Suite "sounds": times building the whole library. Sub-commands for review:
/// <c>spectrogram NAME out.png</c>, <c>sheet out.png [NAME...]</c>, <c>wav NAME out.wav</c>,
/// <c>scene out.wav [out.png]</c> (a short scene through the mixer), <c>stats</c> (one line per clip) and
/// <c>doc</c> (the clip table as Markdown).</summary>
public static class SoundsBench
{
    public static int Run(string[] args)
    {
        if (args.Length > 0) return Tool(args);
        const int runs = 5;
        var times = new List<double>();
        int clips = 0;
        long samples = 0;
        new SoundLibrary(SoundLibrary.DefaultSeed + 1); // warm up the JIT on a different seed
        for (int i = 0; i < runs; i++)
        {
            var sw = Stopwatch.StartNew();
            var lib = new SoundLibrary();
            sw.Stop();
            times.Add(sw.Elapsed.TotalSeconds);
            clips = lib.Names.Count;
            // The cast to long comes before the sum, so the total is added up in 64 bits.
            samples = lib.Names.Sum(n => (long)lib.Get(n).Samples.Length);
        }
        times.Sort();
        // This needs the sort above. With five runs the index is 2, the third fastest, so one slow
        // or lucky run does not move the figure.
        double median = times[runs / 2];
        // Samples are 4-byte floats, hence the factor in mb, and audio_s counts 44100 of them to
        // the second. A missed target shows only as ok=0; the exit code stays 0.
        Console.WriteLine($"sounds: clips={clips} audio_s={samples / 44100.0:F0} mb={samples * 4 / 1048576.0:F0} median_s={median:F3} target_s=1.5 ok={(median <= 1.5 ? 1 : 0)}");
        return 0;
    }

    private static int Tool(string[] args)
    {
        var lib = SoundLibrary.Shared;
        // A known name with the wrong number of arguments matches no case, so "wav NAME" without a
        // path ends at the usage line and returns 2.
        switch (args[0])
        {
            case "spectrogram" when args.Length == 3:
                var clip = lib.Get(args[1]);
                Spectrogram.Write(args[2], clip.Samples, clip.SampleRate);
                return 0;
            case "wav" when args.Length == 3:
                var c = lib.Get(args[1]);
                WavWriter.Write(args[2], c.Samples, c.SampleRate);
                return 0;
            case "sheet" when args.Length >= 2:
                Sheet(lib, args[1], args.Length > 2 ? args[2..] : lib.Names.ToArray());
                return 0;
            case "scene" when args.Length >= 2:
                // Record must come first: the optional picture is drawn from the sound file read
                // back from the same path.
                LibraryScene.Record(lib, args[1]);
                if (args.Length > 2) Spectrogram.Write(args[2], LibraryScene.ReadMono(args[1]), 44100, 1200, 420);
                return 0;
            case "house" when args.Length == 4:
                return HouseRecordings.Record(args[1], args[2], args[3]);
            case "stats":
                foreach (var n in lib.Names)
                {
                    var s = lib.Get(n).Samples;
                    Console.WriteLine(FormattableString.Invariant($"{n,-24} {lib.Recipe(n).Family,-10} {s.Length / 44100f,6:F2}s peak={s.Max(MathF.Abs):F3} rms={Rms(s):F3} lufs={Loudness.Integrated(s):F1} max={Loudness.MomentaryMax(s):F1} w50={Loudness.LoudestRms(s):F3}"));
                }
                return 0;
            case "doc":
                Console.Write(Doc(lib));
                return 0;
        }
        Console.Error.WriteLine("usage: sounds [spectrogram NAME out.png | sheet out.png [NAME...] | wav NAME out.wav | scene out.wav [out.png] | house mordra|walk|lamp out.wav out.png | stats | doc]");
        return 2;
    }

    /// <summary>A grid of small spectrograms in the order given; the order is printed so each tile can be named.</summary>
    private static void Sheet(SoundLibrary lib, string path, string[] names)
    {
        const int tw = 240, th = 110, cols = 6, gap = 4;
        // Rounds up, so 6 names take one row and 7 take two: (7 + 5) / 6 = 2.
        int rows = (names.Length + cols - 1) / cols;
        int w = cols * (tw + gap), h = rows * (th + gap);
        var rgb = new byte[w * h * 3];
        for (int i = 0; i < names.Length; i++)
        {
            var clip = lib.Get(names[i]);
            // Each tile starts at a multiple of its size plus the gap: index 7 is column 1, row 1,
            // so x = 244 and y = 114. The gaps are not drawn and stay black.
            Spectrogram.Draw(clip.Samples, clip.SampleRate, rgb, w, (i % cols) * (tw + gap), (i / cols) * (th + gap), tw, th);
            Console.WriteLine($"{i / cols},{i % cols} {names[i]}");
        }
        PngWriter.Write(path, w, h, rgb);
    }

    /// <summary>The review table: every clip with its length, peak, loudness and character.</summary>
    private static string Doc(SoundLibrary lib)
    {
        var sb = new StringBuilder();
        sb.AppendLine("| Clip | Family | Length (s) | Peak (dBFS) | Loudness (LUFS) | Loudest 400 ms (LUFS) | Centroid (Hz) | Character | What it is for |");
        sb.AppendLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var r in lib.Recipes)
        {
            var clip = lib.Get(r.Name);
            var s = clip.Samples;
            var (centroid, _, words) = ClipCharacter.Of(s, clip.SampleRate, r.Loop);
            // The lower limit keeps the logarithm finite: a silent clip reads -180 dBFS, a peak of
            // 0.5 about -6.
            double peak = 20 * Math.Log10(Math.Max(1e-9, s.Max(MathF.Abs)));
            sb.AppendLine(FormattableString.Invariant(
                $"| `{r.Name}` | {r.Family}{(r.Loop ? " (loop)" : "")} | {clip.length:F2} | {peak:F1} | {Loudness.Integrated(s):F1} | {Loudness.MomentaryMax(s):F1} | {centroid:F0} | {words} | {r.Purpose} |"));
        }
        return sb.ToString();
    }

    /// <summary>
    /// Squares and adds in double so that long clips keep their precision. An empty clip would give
    /// NaN (0 / 0).
    /// </summary>
    private static float Rms(float[] s) => (float)Math.Sqrt(s.Sum(x => (double)x * x) / s.Length);
}
