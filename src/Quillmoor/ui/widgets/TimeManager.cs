using System.Globalization;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.UI;

/// <summary>A countdown shown as minutes and seconds.</summary>
public sealed class TimeManager : Component
{
    public Label? label { get; set; }

    /// <summary>Minutes unpadded, seconds in two digits: 125 reads 2:05; below zero reads 0:00.</summary>
    public static string getTimeText(int time)
    {
        var seconds = Math.Max(0, time);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60}:{seconds % 60:D2}");
    }

    public void updateLabel(int time)
    {
        if (label != null)
        {
            label.Text = getTimeText(time);
        }
    }
}
