/*
 * Derives the work button's image name from a fixed prefix and the farm ID, so carrot gives
 * ui_button_start_carrot.
 */
using Quillmoor.Data;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Board;

/// <summary>The work button's body, painted in the shown farm's colours.</summary>
public sealed class WorkButtonManager : Component
{
    public const string workImagePrefix = "ui_button_start_";

    private string _workFileName = workImagePrefix + GameData.FARM_ID.carrot;

    public InterfaceSprite? buttonImage { get; set; }

    public string workFileName => _workFileName;

    public void updateWorkButton(GameData.FARM_ID farmID)
    {
        _workFileName = workImagePrefix + farmID;
        // The name is stored even without a sprite; one attached later keeps its own image until
        // the next update.
        if (buttonImage != null)
        {
            buttonImage.ImageName = _workFileName;
        }
    }
}
