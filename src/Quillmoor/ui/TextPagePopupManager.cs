using System.Numerics;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Text;

namespace Quillmoor.UI;

/// <summary>A page of text shipped with the game (the terms, the privacy policy), read in a scrolling view; its close or the back key closes it.</summary>
public sealed class TextPagePopupManager : PopupUI
{
    public const string textPagePopupPrefab = "textPagePopupPrefab";

    public Label? titleLabel { get; set; }

    public ScrollView? scrollView { get; set; }

    /// <summary>Where the lines go, under the scroll view.</summary>
    public SceneObject? linePanel { get; set; }

    public float lineWidth { get; set; }

    public float lineHeight { get; set; }

    public float fontSize { get; set; }

    public Rgba ink { get; set; }

    public int depth { get; set; }

    /// <summary>The lines as laid out, first to last.</summary>
    public List<Label> lines { get; } = [];

    public void initTextPage(string title, string body)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }

        if (linePanel == null || scrollView == null)
        {
            return;
        }

        var broken = TextLines.breakInto(body, lineWidth, fontSize);
        for (int index = 0; index < broken.Count; index++)
        {
            var line = linePanel.CreateChild("line" + index);
            line.LocalPosition = new Vector3(0f, -index * lineHeight, 0f);
            lines.Add(line.AddComponent(new Label
            {
                Text = broken[index],
                FontSize = fontSize,
                Color = ink,
                Align = TextAlign.Left,
                BoxSize = new Vector2(lineWidth, 0f),
                SortingOrder = depth,
            }));
        }

        scrollView.ContentHeight = broken.Count * lineHeight;
        scrollView.ResetPosition();
    }
}
