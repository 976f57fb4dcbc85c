using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Save.Nrbf;

/// <summary>What decoding gave: the value, or the reason it could not be read.</summary>
public readonly struct NrbfResult<T>
    where T : class
{
    private NrbfResult(T? value, string failure)
    {
        this.value = value;
        this.failure = failure;
    }

    public T? value { get; }

    /// <summary>Why decoding failed; empty on success.</summary>
    public string failure { get; }

    [MemberNotNullWhen(true, nameof(value))]
    public bool isSuccess => value is not null;

    public static NrbfResult<T> succeeded(T value) => new(value, "");

    public static NrbfResult<T> failed(string reason) => new(null, reason);
}
