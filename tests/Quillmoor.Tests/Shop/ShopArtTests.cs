/*
 * Finds shop pictures that the art catalog cannot draw. The test opens a prepared shop, taps
 * through its three tabs and collects the image names that the interface really renders, then asks
 * the catalog about those that belong to the shop's families.
 */
using Quillmoor.Art;
using Quillmoor.Data;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Tests.Shop;

public class ShopArtTests
{
    private static readonly ArtCatalog _catalog = ArtCatalog.CreateDefault(_ => { });

    /// <summary>The shop's own picture families; the frame, dimmer and counters are the common interface's.</summary>
    private static readonly string[] _shopFamilies = ["ui_shop_", "ui_icon_", "ui_popup_title_shop_", "ui_text_video_", "effect_"];

    [Fact]
    public void Every_picture_the_shop_shows_on_its_tabs_is_painted()
    {
        var shop = ShopGame.Start(farmLevel: 12, prepare: prepared => prepared.Save.setFarmGodLevel(GameData.FARM_ID.carrot, 1, false));

        // A video offer is a random draw, which a player cannot steer: it is put in place.
        shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot].videoInfoList.Add(new GameData.CropShopVideoInfo(8, 60f));
        shop.Hub.cropShopInfoDic[GameData.FARM_ID.carrot].updateVideoTime = 1000f;
        shop.Open();
        var shown = new HashSet<string>();
        foreach (var tab in new[] { "cropTap", "cropShopUpgradeTap", "godTap" })
        {
            shop.Press(tab);
            // Two frames pass after the tap before the render list is read, so that it holds the
            // new tab's pictures.
            shop.Game.Host.Frame();
            shop.Game.Host.Frame();
            foreach (var item in shop.Game.Host.RenderList.ItemsOf(RenderSpace.Interface))
            {
                if (item.ImageName != null)
                {
                    shown.Add(item.ImageName);
                }
            }
        }

        // These names prove that the special content was on screen. Without them, a tab that
        // showed nothing would pass the check below.
        Assert.Contains("ui_popup_title_shop_en", shown);
        Assert.Contains("ui_shop_button_crop_carrot_god", shown);
        Assert.Contains("ui_text_video_en", shown);
        Assert.Contains("ui_icon_upgrade_fever", shown);
        Assert.Contains("effect_shop_new_1", shown);
        // Names outside the families are ignored, and sorting keeps the failure message stable.
        var missing = shown.Where(name => _shopFamilies.Any(name.StartsWith) && !_catalog.Draws(name)).Order().ToArray();
        Assert.True(missing.Length == 0, "not painted: " + string.Join(", ", missing));
    }
}
