using Quillmoor.Art.Drawing;

namespace Quillmoor.Art.Pets;

/// <summary>The pets' clips ("pet_" + pet + "_idle", "_work", "_work_" + farm, "_eat", "_open", "_no", "_detection") and the fever mole.</summary>
public sealed class PetFamily : NamedFamily
{
    // A dig lasts two scrapes and a sniff a little longer than the other moments.
    private static readonly (string action, int frames)[] _actions = [("idle", 4), ("work", 8), ("eat", 4), ("open", 4), ("no", 4), ("detection", 6)];

    public PetFamily()
    {
        foreach (var pet in ArtNames.Pets)
        {
            foreach (var (action, frames) in _actions)
            {
                Clip("pet_" + pet + "_" + action, frames, PetPainter.Width, PetPainter.Height, (c, f) => PetPainter.Paint(c, f, pet, action, ""));
            }

            foreach (var farm in ArtNames.Farms)
            {
                Clip("pet_" + pet + "_work_" + farm, 8, PetPainter.Width, PetPainter.Height, (c, f) => PetPainter.Paint(c, f, pet, "work", farm));
            }
        }

        Clip("fever_idle", 6, MolePainter.Width, MolePainter.Height, MolePainter.Paint);
    }
}
