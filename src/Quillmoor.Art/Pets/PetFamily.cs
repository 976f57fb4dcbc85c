using Quillmoor.Art.Drawing;

namespace Quillmoor.Art.Pets;

/// <summary>The pets' clips ("pet_" + pet + "_idle", "_work", "_work_" + farm, "_eat", "_open", "_no", "_detection") and the fever mole.</summary>
public sealed class PetFamily : NamedFamily
{
    private static readonly string[] _actions = ["idle", "work", "eat", "open", "no", "detection"];

    public PetFamily()
    {
        foreach (var pet in ArtNames.Pets)
        {
            foreach (var action in _actions)
            {
                clip("pet_" + pet + "_" + action, 4, PetPainter.Width, PetPainter.Height, (c, f) => PetPainter.paint(c, f, pet, action, ""));
            }

            foreach (var farm in ArtNames.Farms)
            {
                clip("pet_" + pet + "_work_" + farm, 4, PetPainter.Width, PetPainter.Height, (c, f) => PetPainter.paint(c, f, pet, "work", farm));
            }
        }

        clip("fever_idle", 6, MolePainter.Width, MolePainter.Height, MolePainter.paint);
    }
}
