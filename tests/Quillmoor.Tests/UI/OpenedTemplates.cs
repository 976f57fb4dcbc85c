using Quillmoor.Engine;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.UI;

/// <summary>Stand-in templates for popups not built yet: each records its name when it is made.</summary>
internal sealed class OpenedTemplates
{
    public static readonly string[] menuPopups =
        ["cropShopPopupPrefab", "collectionPopupPrefab", "missionPopupPrefab", "sharePopupPrefab", "characterShopPopupPrefab", "settingPopupPrefab"];

    public const string buyFarmPopupPrefab = "buyFarmPopupPrefab";

    public List<string> opened { get; } = [];

    public void register(EngineRuntime runtime)
    {
        foreach (var name in menuPopups.Append(buyFarmPopupPrefab))
        {
            runtime.Resources.RegisterTemplate(name, root => opened.Add(name));
        }
    }
}
