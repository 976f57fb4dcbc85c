using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Engine.Animation;
using Quillmoor.Tests.Game;
using Quillmoor.UI;

namespace Quillmoor.Tests.Board;

/// <summary>The pet as a player meets it: where it stands, what it plays, and a crop carried onto it.</summary>
internal static class PetGame
{
    public static PetManager pet(this BoardGame game) => game.controller.getPetManager()!;

    public static string? clip(this PetManager pet) => pet.Owner.GetComponent<ClipAnimator>()?.CurrentClip;

    public static Vector2 position(this PetManager pet) => new(pet.Owner.LocalPosition.X, pet.Owner.LocalPosition.Y);

    /// <summary>Carries the crop of a cell onto the pet, holds it there a moment and lets go.</summary>
    public static BoardGame offerToPet(this BoardGame game, int x, int y)
    {
        var over = game.pet().homePosition;
        game.host.PressWorld(BoardGame.cropPoint(x, y)).Frame();
        for (int step = 1; step <= 8; step++)
        {
            game.host.MoveToWorld(Vector2.Lerp(BoardGame.cropPoint(x, y), over, step / 8f)).Frame();
        }

        game.settle(0.1f);
        game.host.ReleaseWorld(over).Frame();
        return game;
    }

    /// <summary>Answers the question before feeding with its yes (feed) or no button.</summary>
    public static BoardGame answer(this BoardGame game, bool isYes) =>
        game.press(game.hub.popupUIList.OfType<WarningPopupManager>().Single(), isYes ? "warnButton" : "noButton");
}
