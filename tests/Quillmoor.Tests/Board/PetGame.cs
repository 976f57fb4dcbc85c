using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine.Animation;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.Board;

/// <summary>The pet as a player meets it: where it stands, what it plays, and a crop carried onto it.</summary>
internal static class PetGame
{
    public static PetManager Pet(this BoardGame game) => game.Controller.getPetManager()!;

    public static string? Clip(this PetManager pet) => pet.Owner.GetComponent<ClipAnimator>()?.CurrentClip;

    public static Vector2 Position(this PetManager pet) => new(pet.Owner.LocalPosition.X, pet.Owner.LocalPosition.Y);

    /// <summary>Carries the crop of a cell onto the pet, holds it there a moment and lets go.</summary>
    public static BoardGame OfferToPet(this BoardGame game, int x, int y)
    {
        var over = game.Pet().homePosition;
        game.Host.PressWorld(BoardGame.CropPoint(x, y)).Frame();
        for (int step = 1; step <= 8; step++)
        {
            game.Host.MoveToWorld(Vector2.Lerp(BoardGame.CropPoint(x, y), over, step / 8f)).Frame();
        }

        game.Settle(0.1f);
        game.Host.ReleaseWorld(over).Frame();
        return game;
    }

    /// <summary>Answers the question before feeding with its yes (feed) or no button.</summary>
    public static BoardGame Answer(this BoardGame game, bool isYes) =>
        game.Press(game.Hub.popupUIList.OfType<WarningPopupManager>().Single(), isYes ? "warnButton" : "noButton");
}
