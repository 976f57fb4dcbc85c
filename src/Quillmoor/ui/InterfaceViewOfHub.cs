using Quillmoor.Data;

namespace Quillmoor.UI;

/// <summary>The hub as the popups see it: its main interface with every operation they use.</summary>
public static class InterfaceViewOfHub
{
    extension(GameData hub)
    {
        /// <summary>The main interface the hub holds, seen whole.</summary>
        public IMainUIManager? mainUI => hub.mainUIManager as IMainUIManager;
    }
}
