using Quillmoor.Engine;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.UI;

/// <summary>Stand-in templates for popups not built yet: each records its name when it is made.</summary>
internal sealed class OpenedTemplates
{
    public static readonly string[] MenuPopups =
        ["cropShopPopupPrefab", "collectionPopupPrefab", "missionPopupPrefab", "sharePopupPrefab", "characterShopPopupPrefab", "settingPopupPrefab"];

    public const string BuyFarmPopupPrefab = "buyFarmPopupPrefab";

    public List<string> Opened { get; } = [];

    public void Register(EngineRuntime runtime)
    {
        foreach (var name in MenuPopups.Append(BuyFarmPopupPrefab))
        {
            runtime.Resources.RegisterTemplate(name, root => Opened.Add(name));
        }
    }
}
