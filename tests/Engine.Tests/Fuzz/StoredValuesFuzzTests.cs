/*
 * Checks that saved values survive both damage and a round trip. The first test works through
 * StoredValues on a real folder: it opens a mutated save, changes a value, flushes, and opens the
 * folder again to compare. The second skips the disk and passes generated dictionaries straight
 * through StoredValuesFile.Write and Read.
 */
using CsCheck;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Storage;
using TaxiShift.Fuzzing;

namespace TaxiShift.Engine.Tests.Fuzz;

public sealed class StoredValuesFuzzTests
{
    /// <summary>
    /// A well-formed save holding the keys compared later, so light damage still leaves real values
    /// to carry over.
    /// </summary>
    private const string Seed = """
        {
          "Ints": { "TotalMoneySaved": 4300, "SavedLevel1": 1, "LevelNo": 2, "CarNo": 3, "EnergyDrinksSaved": 2 },
          "Texts": { "_timer": "Standby", "PromoListBase": "https://example.org/promo" }
        }
        """;

    // Whatever the file holds, a start reads it without throwing, no text reads as null, and what the game
    // writes back is read the next time exactly as it was, with nothing left out.
    [Fact]
    public void Any_damaged_save_is_read_without_a_crash_and_what_is_written_back_reads_the_same()
    {
        FuzzRun.Check(Mutations.BytesOf(Seed), bytes =>
        {
            // Each case has its own folder, so no save is left for another case to read.
            var folder = Path.Combine(Path.GetTempPath(), "taxi-shift-fuzz-" + Guid.NewGuid().ToString("N"));
            try
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(Path.Combine(folder, StoredValues.FileName), bytes);
                var first = new StoredValues(folder, new GameLog());
                Assert.NotNull(first.GetText("PromoListBase"));
                // Seed has no FuzzMark, so the second read returns 1 only if Flush really wrote
                // the file; otherwise it would give the fallback of -7.
                first.SetInt("FuzzMark", 1);
                first.Flush();

                // A separate log, because the first read may rightly warn about the damage while
                // reading the game's own output must not.
                var log = new GameLog();
                var second = new StoredValues(folder, log);
                Assert.DoesNotContain(log.Recent, r => r.Level >= LogLevel.Warning);
                // The fallback of -7 exposes a lost value: 4300 before and -7 after fails, whereas
                // a key the damage removed gives -7 both times and passes.
                foreach (var key in new[] { "TotalMoneySaved", "SavedLevel1", "LevelNo", "CarNo", "EnergyDrinksSaved", "FuzzMark" })
                    Assert.Equal(first.GetInt(key, -7), second.GetInt(key, -7));
                Assert.Equal(first.GetText("_timer"), second.GetText("_timer"));
                Assert.Equal(first.GetText("PromoListBase"), second.GetText("PromoListBase"));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }, iterations: 1000, print: b => Convert.ToBase64String(b));
    }

    // Whole characters only, the emoji included: half a surrogate pair is not text and is written as U+FFFD.
    private static Gen<string> Text(int length) =>
        Gen.OneOf("a", "X", "_", "9", " ", "\"", "\\", "/", "\n", "\t", "é", "€", "😀").Array[0, length].Select(string.Concat);

    [Fact]
    public void Any_set_of_values_round_trips_through_the_file()
    {
        // Up to eight entries of each kind; the lengths count pieces, not chars, as the emoji
        // takes two chars. Empty keys and texts are included.
        var values = Gen.Select(Gen.Dictionary(Text(12), Gen.Int)[0, 8], Gen.Dictionary(Text(12), Text(20))[0, 8]);
        FuzzRun.Check(values, v =>
        {
            var read = StoredValuesFile.Read(StoredValuesFile.Write(v.Item1, v.Item2));

            Assert.Empty(read.LeftOut);
            // Both sides are sorted by ordinal key so that only the contents are compared, not the
            // order in which a dictionary lists them.
            Assert.Equal(v.Item1.OrderBy(p => p.Key, StringComparer.Ordinal), read.Ints.OrderBy(p => p.Key, StringComparer.Ordinal));
            Assert.Equal(v.Item2.OrderBy(p => p.Key, StringComparer.Ordinal), read.Texts.OrderBy(p => p.Key, StringComparer.Ordinal));
        });
    }
}
