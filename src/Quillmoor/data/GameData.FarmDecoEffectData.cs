/*
 * Holds the path, timing and progress of one scenery effect; the constructor stores the settings,
 * then calls setEffectTime to put the progress at its start, and the same call readies the
 * instance for another run.
 */
using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One moving decoration of a farm's scenery.</summary>
    public sealed class FarmDecoEffectData
    {
        public FarmDecoEffectData(
            string prefabName,
            string spriteName,
            Vector3 startPosition,
            Vector3 endPosition,
            float startDelay,
            float speed,
            string aniName)
        {
            this.prefabName = prefabName;
            this.spriteName = spriteName;
            this.startPosition = startPosition;
            this.endPosition = endPosition;
            this.startDelay = startDelay;
            this.speed = speed;
            this.aniName = aniName;
            setEffectTime();
        }

        public string prefabName { get; set; }

        public string spriteName { get; set; }

        public Vector3 startPosition { get; set; }

        public Vector3 endPosition { get; set; }

        /// <summary>Seconds before it starts.</summary>
        public float startDelay { get; set; }

        public float speed { get; set; }

        public string aniName { get; set; }

        /// <summary>Seconds elapsed.</summary>
        public float nowTime { get; set; }

        /// <summary>Its object exists.</summary>
        public bool isCreateObj { get; set; }

        public bool isStopEffect { get; set; }

        /// <summary>
        /// Rewinds progress only: positions, speed and startDelay keep their values, so with a
        /// startDelay of 3 and nowTime at 5, nowTime returns to 0 and the whole delay lies ahead
        /// again. Clearing isCreateObj only resets the flag; no object is destroyed here.
        /// </summary>
        public void setEffectTime()
        {
            nowTime = 0;
            isCreateObj = false;
            isStopEffect = false;
        }
    }
}
