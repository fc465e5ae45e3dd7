/*
 * Feeds damaged bytes to the ad settings parser and to the stored consent answer, and checks that
 * what comes out can still be used. Each test gives FuzzRun.Check a source of mutations of a sound
 * input and a check to run on the bytes it yields. Inputs are printed as Base64 because mutated
 * bytes need not be readable text.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Fuzzing;
using TaxiShift.Services.Ads;
using TaxiShift.Services.Consent;

namespace TaxiShift.Services.Tests.Fuzz;

public sealed class SettingsFuzzTests
{
    // Whatever ads.json holds, the ads get settings they can use: the file's when sound, else the defaults.
    [Fact]
    public void Any_damaged_ad_settings_file_gives_usable_settings_and_names_the_file_when_refused()
    {
        var shipped = File.ReadAllText(Path.Combine(ContentFolder.Locate(), AdSettings.FileName));
        FuzzRun.Check(Mutations.BytesOf(shipped), bytes =>
        {
            var log = new GameLog();
            var settings = AdSettings.Parse(bytes, "ads.json", log);

            Assert.Null(settings.Problem());
            // Null annotations are not enforced at run time, so a parser can leave a null in a
            // property declared without one.
            Assert.All(new[] { settings.AppId, settings.Banner.Size, settings.Banner.Position, settings.Video.GameId }, Assert.NotNull);
            Assert.All(settings.HouseAds, ad => Assert.True(ad.Image != null && ad.Title != null && ad.Line != null));
            // An empty log passes, so a file that is accepted need not be mentioned.
            Assert.All(log.Recent, r => Assert.StartsWith("ads.json", r.Text));
        }, iterations: 2000, print: b => Convert.ToBase64String(b));
    }

    // The stored answer is only ever an answer or no answer (asked again); a sound one reads back as written.
    [Fact]
    public void Any_damaged_consent_answer_reads_as_an_answer_or_none_and_a_written_one_reads_back()
    {
        FuzzRun.Check(Mutations.BytesOf("{\"Status\":3,\"Personalised\":true}"), bytes =>
        {
            // A new folder for each input keeps an answer written in one round from being read in
            // the next.
            var folder = Directory.CreateTempSubdirectory("taxi-shift-consent-fuzz-");
            try
            {
                var path = Path.Combine(folder.FullName, ConsentRecord.FileName);
                File.WriteAllBytes(path, bytes);
                var record = new ConsentRecord(folder.FullName, new GameLog());
                var answer = record.Read();
                // A C# enum can hold a number that has no name, so the status is checked against
                // the values allowed here.
                Assert.Contains(answer.Status, new[] { ConsentState.Unknown, ConsentState.Obtained, ConsentState.NotRequired });

                // The flag is the reverse of the one just read, so a Write that left the old file
                // in place would show up: after reading true, false must come back.
                var written = new ConsentRecord.Answer(ConsentState.Obtained, !answer.Personalised);
                record.Write(written);
                Assert.Equal(written, record.Read());
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }, iterations: 1000, print: b => Convert.ToBase64String(b));
    }
}
