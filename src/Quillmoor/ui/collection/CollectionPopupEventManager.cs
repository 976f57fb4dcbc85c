using System.Numerics;
using Quillmoor.Board;
using Quillmoor.Data;
using Quillmoor.Engine.Interface;
using Quillmoor.Engine.Scene;
using Quillmoor.Save;

namespace Quillmoor.UI.Collection;

/// <summary>
/// The book's story page: the opening, always there to replay, and one card per story scene, open once it was seen.
/// The opening replays over the main screen and closes the book; a scene opens over the page and the book stays.
/// </summary>
public sealed class CollectionPopupEventManager : Component
{
    private readonly List<CollectionPopupEventCellManager> _cellList = [];
    private Action? _onSelectClose;

    public string eventCellPrefab { get; set; } = "collectionPopupEventCellPrefab";

    public SceneObject? eventCellPanel { get; set; }

    public ScrollView? scrollView { get; set; }

    /// <summary>Where the cards stand: three columns, one row step down per three cards.</summary>
    public float[] cardColumnX { get; set; } = [0f];

    public float cardRowStep { get; set; }

    /// <summary>The opening's card first, then the scenes in their order.</summary>
    public IReadOnlyList<CollectionPopupEventCellManager> cellList => _cellList;

    public void initCollectionPopupEvent(Action onSelectClose)
    {
        _onSelectClose = onSelectClose;
        foreach (var card in _cellList)
        {
            card.Owner.Destroy();
        }

        _cellList.Clear();
        _addCell(true, default, true);
        var saveData = SaveData.getInstance();
        foreach (var eventSceneID in Enum.GetValues<GameData.EVENT_SCENE_ID>())
        {
            _addCell(null, eventSceneID, saveData.getEventScene(eventSceneID));
        }

        if (scrollView != null)
        {
            int rows = (_cellList.Count + cardColumnX.Length - 1) / cardColumnX.Length;
            scrollView.ContentHeight = rows * cardRowStep;
            scrollView.ResetPosition();
        }
    }


    private void _addCell(bool? isOpening, GameData.EVENT_SCENE_ID eventSceneID, bool isUnlock)
    {
        if (eventCellPanel == null || GameData.getInstance().getPrefab(eventCellPrefab, eventCellPanel) is not { } made)
        {
            return;
        }

        if (made.GetComponent<CollectionPopupEventCellManager>() is not { } card)
        {
            made.Destroy();
            return;
        }

        int index = _cellList.Count;
        made.LocalPosition = new Vector3(cardColumnX[index % cardColumnX.Length], -cardRowStep * (index / cardColumnX.Length), 0f);
        card.initCollectionPopupEventCell(isOpening, eventSceneID, isUnlock, _onSelectCell);
        _cellList.Add(card);
    }

    private void _onSelectCell(bool? isOpening, GameData.EVENT_SCENE_ID eventSceneID)
    {
        var gameData = GameData.getInstance();
        if (isOpening == true)
        {
            if (gameData.mainUIManager is Component main)
            {
                gameData.getPrefab(MainGameManager.eventSceneOpeningPrefab, main.Owner)?.GetComponent<Scenery.EventSceneOpeningManager>()?.initEventSceneOpening(null);
            }

            _onSelectClose?.Invoke();
            return;
        }

        gameData.getPrefab(MainGameManager.eventScenePrefab, Owner)?.GetComponent<IEventScene>()?.initEventScene(eventSceneID, false, false);
    }
}
