using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Save;

namespace Quillmoor.UI;

/// <summary>The main interface's counter button: each run of the game may raise the stored count by one.</summary>
public sealed class UpDateManager : Component
{
    private bool _isActiveUpDate;

    public Button? upDateButton { get; set; }

    public Label? upDateLabel { get; set; }

    public void initUpDate()
    {
        _isActiveUpDate = true;
        showCount();
    }

    public void onSelectUpDateButton()
    {
        if (!_isActiveUpDate)
        {
            return;
        }

        _isActiveUpDate = false;
        SaveData.getInstance().addRecordData(GameData.RECORD_ID.up_date, "1", true);
        showCount();
    }

    /// <summary>The stored count, 0 when none was stored (or the record does not read as a number).</summary>
    public static BigInteger getUpDateCount() => AmountText.parseOrZero(SaveData.getInstance().getRecordData(GameData.RECORD_ID.up_date));

    private void showCount()
    {
        if (upDateLabel != null)
        {
            upDateLabel.Text = getUpDateCount().ToString();
        }
    }
}
