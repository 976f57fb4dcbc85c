using System.Numerics;

namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>A horizontal damped shake of one object, stepped once a frame by its owner.</summary>
    public sealed class EffectShakeInfo
    {
        public EffectShakeInfo(IShakeTarget gameObj, float max, float shake, float decrease, int maxCount)
        {
            this.gameObj = gameObj;
            this.max = max;
            this.shake = shake;
            this.decrease = decrease;
            this.maxCount = maxCount;
            startPosition = new Vector2(gameObj.localPosition.X, gameObj.localPosition.Y);
        }

        public bool isOn { get; set; }

        /// <summary>Moving left.</summary>
        public bool isLeft { get; set; }

        /// <summary>Full swings done.</summary>
        public int count { get; set; }

        /// <summary>Current offset from the start x.</summary>
        public float distance { get; set; }

        /// <summary>Current amplitude.</summary>
        public float maxDistance { get; set; }

        public IShakeTarget gameObj { get; set; }

        public Vector2 startPosition { get; set; }

        /// <summary>First amplitude.</summary>
        public float max { get; set; }

        /// <summary>Offset change per update.</summary>
        public float shake { get; set; }

        /// <summary>Amplitude lost per swing.</summary>
        public float decrease { get; set; }

        /// <summary>Swings before it stops.</summary>
        public int maxCount { get; set; }

        /// <summary>Starts the shake; a reduced one swings a quarter as far (the desktop's reduced-motion option).</summary>
        public void runShake(bool isReduced = false)
        {
            isOn = true;
            isLeft = true;
            count = 0;
            distance = 0;
            maxDistance = isReduced ? max * REDUCED_MOTION_SCALE : max;
        }

        public void updateShakeInfo()
        {
            if (!isOn)
            {
                return;
            }

            if (isLeft)
            {
                distance -= shake;
                if (distance <= -maxDistance)
                {
                    distance = -maxDistance;
                    isLeft = false;
                }
            }
            else
            {
                distance += shake;
                if (distance >= maxDistance)
                {
                    distance = maxDistance;
                    isLeft = true;
                    maxDistance -= decrease;
                    count++;
                }
            }

            if (count < maxCount)
            {
                gameObj.localPosition = new Vector3(startPosition.X + distance, startPosition.Y, 0);
                return;
            }

            isOn = false;
            isLeft = false;
            distance = 0;
            maxDistance = 0;
            count = 0;
            gameObj.localPosition = new Vector3(startPosition.X, startPosition.Y, 0);
        }
    }
}
