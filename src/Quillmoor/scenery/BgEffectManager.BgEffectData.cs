using Quillmoor.Engine.Scene;

namespace Quillmoor.Scenery;

public sealed partial class BgEffectManager
{
    /// <summary>One farm's slot of one effect type: what comes next, how long to wait, and what plays.</summary>
    public sealed class BgEffectData
    {
        public BG_EFFECT bgEffect { get; private set; }

        /// <summary>An effect is scheduled.</summary>
        public bool isActiveEffect { get; private set; }

        /// <summary>The scheduled effect is playing.</summary>
        public bool isShowEffect { get; set; }

        public SceneObject? bgEffectObj { get; set; }

        /// <summary>Seconds waited.</summary>
        public float nowTime { get; set; }

        /// <summary>Seconds to wait.</summary>
        public float maxTime { get; private set; }

        public void activeObj(BG_EFFECT bgEffect, float maxTime)
        {
            this.bgEffect = bgEffect;
            this.maxTime = maxTime;
            nowTime = 0f;
            isShowEffect = false;
            isActiveEffect = true;
        }
    }
}
