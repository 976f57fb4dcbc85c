using Quillmoor.Save;
using Quillmoor.Tests.Save;

namespace Quillmoor.Tests.Scratch;

public class DumpSaves
{
    [Fact]
    public void Dump_late_save()
    {
        var fixture = new SaveFixture();
        var saveData = fixture.start();
        LateGameRecord.fill(saveData);
        File.WriteAllText("/tmp/truck/late.txt", fixture.preferences.SavedValues[SaveData.SAVE_FILE_NAME]);
    }
}
