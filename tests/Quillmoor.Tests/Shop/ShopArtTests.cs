using Quillmoor.Art;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Shop;

public class ShopArtTests
{
    private static readonly ArtCatalog Catalog = ArtCatalog.createDefault(_ => { });

    /// <summary>The shop's own picture families; the frame, dimmer and counters are the common interface's.</summary>
    private static readonly string[] shopFamilies = ["ui_shop_", "ui_icon_", "ui_popup_title_shop_", "ui_text_video_", "effect_"];

    [Fact]
    public void Every_picture_the_shop_shows_on_its_tabs_is_painted()
    {
        var shop = ShopGame.start(farmLevel: 12, prepare: prepared => prepared.save.setFarmGodLevel(GameData.FARM_ID.carrot, 1, false));

        // A video offer is a random draw, which a player cannot steer: it is put in place.
        shop.hub.cropShopInfoDic[GameData.FARM_ID.carrot].videoInfoList.Add(new GameData.CropShopVideoInfo(8, 60f));
        shop.hub.cropShopInfoDic[GameData.FARM_ID.carrot].updateVideoTime = 1000f;
        shop.open();
        var shown = new HashSet<string>();
        foreach (var tab in new[] { "cropTap", "cropShopUpgradeTap", "godTap" })
        {
            shop.press(tab);
            shop.game.host.Frame();
            shop.game.host.Frame();
            foreach (var item in shop.game.host.RenderList.ItemsOf(RenderSpace.Interface))
            {
                if (item.imageName != null)
                {
                    shown.Add(item.imageName);
                }
            }
        }

        Assert.Contains("ui_popup_title_shop_en", shown);
        Assert.Contains("ui_shop_button_crop_carrot_god", shown);
        Assert.Contains("ui_text_video_en", shown);
        Assert.Contains("ui_icon_upgrade_fever", shown);
        Assert.Contains("effect_shop_new_1", shown);
        var missing = shown.Where(name => shopFamilies.Any(name.StartsWith) && !Catalog.draws(name)).Order().ToArray();
        Assert.True(missing.Length == 0, "not painted: " + string.Join(", ", missing));
    }
}
