/*
 * Loads thousands of damaged copies of a late game record and checks that no exception escapes. It
 * also requires loadProblem and the keeper to agree: a reported problem means exactly the damaged
 * text was kept aside, and no problem means nothing was. Damage makes the edits, and each case
 * gets its own fixture so no state carries over.
 */
using Quillmoor.Save;
using Quillmoor.Tests.Fuzzing;

namespace Quillmoor.Tests.Save;

public class SaveLoadFuzzTests
{
    private const int Cases = 5000;

    [Fact]
    public void A_damaged_record_never_escapes_loading_and_is_always_kept_aside()
    {
        var source = new SaveFixture();
        LateGameRecord.Fill(source.Start());
        // Damage is applied to the decoded bytes and encoded again, so each case is valid Base64
        // and the errors reach the record decoder behind it.
        byte[] original = Convert.FromBase64String(source.Preferences.GetString(SaveData.SAVE_FILE_NAME)!);

        FuzzCases.Run("damaged save records", 20261223, Cases, random =>
        {
            string damaged = Convert.ToBase64String(Damage(original, random));
            var fixture = new SaveFixture();
            fixture.Preferences.SetString(SaveData.SAVE_FILE_NAME, damaged);

            var saveData = fixture.Start();

            if (saveData.loadProblem != null)
            {
                Assert.Equal(damaged, Assert.Single(fixture.KeptAside).Text);
            }
            else
            {
                // Some damage still leaves a loadable record, for instance a truncation at
                // position 0, which gives an empty text that counts as no save.
                Assert.Empty(fixture.KeptAside);
            }
        });
    }

    // Bit flips, truncations, insertions and runs of 0xFF (huge counts and lengths), one or a few at a time.
    private static byte[] Damage(byte[] original, Random random)
    {
        var bytes = new List<byte>(original);
        // One to three edits; the loop ends early if a truncation has emptied the list, since
        // there is no position left to pick.
        int edits = 1 + random.Next(3);
        for (int edit = 0; edit < edits && bytes.Count > 0; edit++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(4))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 2:
                    bytes.InsertRange(at, Enumerable.Range(0, 1 + random.Next(8)).Select(_ => (byte)random.Next(256)));
                    break;
                default:
                    for (int k = at; k < Math.Min(bytes.Count, at + 4); k++)
                    {
                        bytes[k] = 0xFF;
                    }

                    break;
            }
        }

        return [.. bytes];
    }
}
