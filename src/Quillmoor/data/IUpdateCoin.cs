namespace Quillmoor.Data;

/// <summary>Something that shows the coin total and is told when it changes.</summary>
public interface IUpdateCoin
{
    void updateCoin();
}
