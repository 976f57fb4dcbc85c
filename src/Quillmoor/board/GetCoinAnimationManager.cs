using System.Numerics;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;
using Quillmoor.Engine.Tweening;
using Quillmoor.Scenery;

namespace Quillmoor.Board;

/// <summary>A pooled "+coins" label that rises from a crop, pops, fades and returns to the pool.</summary>
public sealed class GetCoinAnimationManager : Component
{
    public const float riseSeconds = 0.75f;
    public const float fadeSeconds = 0.5f;
    public const float popSeconds = 0.05f;
    public const float normalMaxScale = 1.2f;
    public const float highMaxScale = 1.35f;

    // The label rises over its own crop's middle, between the level plate at the cell's lower left and the level
    // figures the readability option puts at the crop's shoulder, so it hides neither.
    private static readonly Vector2 StartOffset = new(0f, -7f);
    private static readonly Vector2 Rise = new(0f, 19f);
    private static readonly Rgba NormalColor = new(255, 236, 140, 255);
    private static readonly Rgba HighColor = new(255, 150, 60, 255);

    public enum FONT_TYPE
    {
        NORMAL = 0,
        HIGH = 1,
    }

    private float _labelMaxScale = normalMaxScale;

    public Label? label { get; set; }

    /// <summary>The best crop's label is coloured apart and pops larger.</summary>
    public void setFont(FONT_TYPE fontType)
    {
        _labelMaxScale = fontType == FONT_TYPE.HIGH ? highMaxScale : normalMaxScale;
        if (label != null)
        {
            label.Color = fontType == FONT_TYPE.HIGH ? HighColor : NormalColor;
        }
    }

    public void initGetCoinAnimation(BigInteger coinCount, int positionX, int positionY)
    {
        var gameData = GameData.getInstance();
        Owner.GetComponent<MemoryPoolObject>()?.setIsActiveObj(true);
        var tweens = Runtime.Tweens;
        tweens.StopAll(Owner);
        if (label != null)
        {
            tweens.StopAll(label.Owner);
            label.Owner.Alpha = 1f;
            label.Owner.LocalScale = Vector3.One;
            label.Text = "+" + gameData.getUnitToString(coinCount);
        }

        CancelInvoke();
        var start = new Vector3(Runtime.Cameras.WorldToInterface(gameData.getCellPosition(positionX, positionY)) + StartOffset, 0f);
        Owner.LocalPosition = start;
        Owner.LocalScale = Vector3.One;
        Owner.Alpha = 1f;
        tweens.Position(Owner, start + new Vector3(Rise, 0f), riseSeconds, Ease.EaseOut, onComplete: runScaleAnimation);
    }

    public void runScaleAnimation()
    {
        var tweens = Runtime.Tweens;
        tweens.Alpha(Owner, 0f, fadeSeconds, Ease.EaseIn, from: 1f);
        if (label != null)
        {
            var peak = new Vector3(_labelMaxScale, _labelMaxScale, 1f);
            tweens.Scale(label.Owner, peak, popSeconds, Ease.EaseIn, from: Vector3.One);
            tweens.Scale(label.Owner, Vector3.One, popSeconds, Ease.EaseOut, delay: popSeconds, from: peak);
        }

        Invoke("_completeScaleAnimation", popSeconds + fadeSeconds, () => Owner.GetComponent<MemoryPoolObject>()?.setIsActiveObj(false));
    }
}
