/*
 * Sends its path and optional form through Fetch, which hands the outcome to the subclass's
 * Report, and only then calls done.
 */
namespace TarnGame;

/// <summary>A web request: a GET, or a POST once it has a form.</summary>
public abstract class FormPacket(WebForm? form) : BasedPacket
{
    WebForm? m_Form = form;

    public void AddParameter(string key, string value) => (m_Form ??= new()).Fields.Add(new(key, value));

    /// <summary>
    /// Creates the form if there is none, so a header alone also makes the request a POST.
    /// </summary>
    public void AddHeader(string key, string value) => (m_Form ??= new()).Headers[key] = value;

    public override IEnumerator Execute(Action done)
    {
        yield return Fetch(new(GetPath(), m_Form) { MaxBytes = MaxBytes }, Report);
        done();
    }

    public override void DisposePacket()
    {
        base.DisposePacket();
        m_Form = null;
    }

    protected abstract void Report(string error, byte[]? data);
}
