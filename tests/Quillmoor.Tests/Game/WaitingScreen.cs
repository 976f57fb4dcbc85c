using Quillmoor.Board;
using Quillmoor.Engine.Scene;

namespace Quillmoor.Tests.Game;

/// <summary>A title screen or opening story that holds the title flow until the test lets it go on.</summary>
internal sealed class WaitingScreen : Component, IMainTitlePopup, IEventSceneOpening, IAgreementPopup
{
    public static List<(string screen, Action complete)> Waiting { get; } = [];

    public void initMainTitlePopup(Action completeTitle) => Waiting.Add(("title", completeTitle));

    public void initEventSceneOpening(Action completeOpening) => Waiting.Add(("opening", completeOpening));

    public void initAgreementPopup(Action completeAgreement) => Waiting.Add(("agreement", completeAgreement));
}
