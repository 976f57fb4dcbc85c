namespace Quillmoor.Data;

public sealed partial class GameData
{
    /// <summary>One character buff; the character controller switches it.</summary>
    public sealed class CharBuffInfo
    {
        public bool isOn { get; set; }

        /// <summary>Percent.</summary>
        public int rate { get; set; }
    }
}
