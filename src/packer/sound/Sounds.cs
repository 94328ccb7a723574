/*
 * Describes a clip to Recipe.Costly by the sound code, the extension and its ingredients as JSON,
 * with a callback that renders and encodes it.
 */
using System.Text;

namespace Dovecrest.Packer;

public static class Sounds
{
    static readonly string s_Code = Recipe.CodeOf("sound");

    /// <param name="what">All that the clip is made from.</param>
    public static Recipe Of(object what, string extension, Place origin, Func<Clip> render) =>
        Recipe.Costly(
            [s_Code, extension, Encoding.UTF8.GetString(JsonSource.Write(what))],
            () => render().Encode(extension, origin)
        );
}
