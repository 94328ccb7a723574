/*
 * Hands the answer to its callback as UTF-8 text, until disposal drops that callback.
 */
using System.Text;

namespace TarnGame;

/// <summary>Always a POST.</summary>
public sealed class TextPacket(TextPacket.OnResultHandler? result) : FormPacket(new())
{
    public delegate void OnResultHandler(string error, string text);

    OnResultHandler? m_Result = result;

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }

    /// <summary>
    /// A failure carries null data, which becomes an empty text.
    /// </summary>
    protected override void Report(string error, byte[]? data) =>
        m_Result?.Invoke(error, Encoding.UTF8.GetString(data ?? []));
}
