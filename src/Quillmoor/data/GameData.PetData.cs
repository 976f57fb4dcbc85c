using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    public sealed class PetData
    {
        public PetData(PET_ID petID, int level, BigInteger exp)
        {
            this.petID = petID;
            this.level = level;
            workRate = 10;
            updatePetExp(exp);

            // The stored level wins over a level-up the stored experience may have caused.
            updatePetLevel(level);
        }

        public PET_ID petID { get; set; }

        /// <summary>1 to <see cref="PET_MAX_LEVEL"/>.</summary>
        public int level { get; set; }

        public BigInteger exp { get; set; }

        /// <summary>Chance weight of dropping a pet box at a roll.</summary>
        public int workRate { get; set; }

        /// <summary>Shortest wait between two pet actions, seconds.</summary>
        public float minTime { get; set; }

        public float maxTime { get; set; }

        public void updatePetLevel(int level)
        {
            this.level = level;
            var info = LevelData.getInstance().getPetInfo(petID, level);
            minTime = info.minTime;
            maxTime = info.maxTime;
        }

        /// <summary>Keeps the whole experience; levels up by one at most and answers the excess over the old maximum.</summary>
        public BigInteger updatePetExp(BigInteger exp)
        {
            this.exp = exp;
            var max = LevelData.getInstance().getMaxExp(petID, level);
            if (exp <= max)
            {
                return BigInteger.Zero;
            }

            level++;
            updatePetLevel(level);
            return exp - max;
        }
    }
}
