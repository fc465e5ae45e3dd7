using CsCheck;

namespace TaxiShift.Fuzzing;

/// <summary>
/// How long a fuzz test samples: a few seconds' worth of cases in every test run, or as many seconds as
/// TAXI_SHIFT_FUZZ_SECONDS says for a long hunt. A failure prints the shrunk case and its seed.
/// </summary>
public static class FuzzRun
{
    public const string SecondsVariable = "TAXI_SHIFT_FUZZ_SECONDS";

    public static void Check<T>(Gen<T> gen, Action<T> property, int iterations = 2000, int threads = -1, Func<T, string>? print = null)
    {
        var seconds = int.TryParse(Environment.GetEnvironmentVariable(SecondsVariable), out int s) && s > 0 ? s : -1;
        gen.Sample(property, iter: seconds > 0 ? -1 : iterations, time: seconds, threads: threads, print: print);
    }
}
