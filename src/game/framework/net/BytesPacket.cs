/*
 * Passes the downloaded bytes, or the error, unchanged to the callback given at construction; once
 * the packet is disposed, the callback is dropped and Report does nothing.
 */
namespace TarnGame;

public sealed class BytesPacket(BytesPacket.OnResultHandler? result) : FormPacket(null)
{
    /// <param name="error">Empty on success.</param>
    /// <param name="data">Null on failure.</param>
    public delegate void OnResultHandler(string error, byte[]? data);

    OnResultHandler? m_Result = result;

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Result = null;
    }

    protected override void Report(string error, byte[]? data) => m_Result?.Invoke(error, data);
}
