using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Cameras;
using Quillmoor.Engine.Scene;
using Quillmoor.Engine.Sprites;

namespace Quillmoor.Scenery;

/// <summary>The farm's background picture, behind everything else of the farm, stretched over the board camera's view.</summary>
public sealed class BgManager : Component, IBgManager
{
    /// <summary>The board camera's view at its default size, in world units.</summary>
    public static readonly Vector2 viewSize = new(7.2f, 12.8f);

    private WorldSprite? _sprite;

    public WorldSprite sprite => _sprite ??= createSprite();

    public static string getBgImageName(GameData.FARM_ID farmID) => farmID == GameData.FARM_ID.carrot ? "bg" : "bg_" + farmID;

    public void initBg(GameData.FARM_ID farmID)
    {
        if (!Enum.IsDefined(farmID))
        {
            return;
        }

        sprite.ImageName = getBgImageName(farmID);
        var native = sprite.NativeSize;
        if (native.X <= 0f || native.Y <= 0f)
        {
            return;
        }

        // a taller camera sees more world: grow with it so no edge shows
        float grow = Math.Max(1f, Runtime.Cameras.Board.OrthographicSize / BoardCamera.DefaultSize);
        Owner.LocalScale = new Vector3(viewSize.X / native.X * grow, viewSize.Y / native.Y * grow, 1f);
    }

    protected override void Awake() => _sprite = createSprite();

    private WorldSprite createSprite()
    {
        var made = Owner.GetComponent<WorldSprite>() ?? Owner.AddComponent(new WorldSprite());
        made.SortingOrder = (int)GameData.LAYER_ID.bg;
        return made;
    }
}
