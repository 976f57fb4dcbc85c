using System.Reflection;
using Quillmoor.Board;
using Quillmoor.Data;

namespace Quillmoor.Tests.Shop;

/// <summary>The real board controller seen through the hub, with every box and buff asked of it noted before the call goes on.</summary>
public class BoxRecordingBoard : DispatchProxy
{
    private IMainGameManager? _board;

    public List<(GameData.FARM_ID farmID, GameData.CROP_ID cropID, int x, int y)> Boxes { get; } = [];

    /// <summary>Every buff the screens asked the board to start.</summary>
    public List<GameData.BUFF_ID> Buffs { get; } = [];

    public static (IMainGameManager proxy, BoxRecordingBoard recorder) Wrap(IMainGameManager board)
    {
        var proxy = Create<IMainGameManager, BoxRecordingBoard>();
        var recorder = (BoxRecordingBoard)(object)proxy;
        recorder._board = board;
        return (proxy, recorder);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod?.Name == nameof(IMainGameManager.makeCellBox) && args is [GameData.FARM_ID farmID, GameData.CROP_ID cropID, int x, int y])
        {
            Boxes.Add((farmID, cropID, x, y));
        }

        if (targetMethod?.Name == nameof(IMainGameManager.activeBuff) && args is [GameData.BUFF_ID buffID])
        {
            Buffs.Add(buffID);
        }

        try
        {
            return targetMethod?.Invoke(_board, args);
        }
        catch (TargetInvocationException error) when (error.InnerException != null)
        {
            throw error.InnerException;
        }
    }
}
