/*
 * Contract for a popup that reports back through the completeAgreement callback.
 */
namespace Quillmoor.Board;

public interface IAgreementPopup
{
    void initAgreementPopup(Action completeAgreement);
}
