namespace Dovecrest.Packer;

/// <summary>Costly results by key. Several checkouts may use one folder at once.</summary>
public sealed class Cache(string folder)
{
    public bool Lacks(Recipe recipe) => recipe.IsCostly && !File.Exists(FileOf(recipe));

    public byte[] Get(Recipe recipe)
    {
        if (!recipe.IsCostly)
            return recipe.Make();
        if (!Lacks(recipe))
            return File.ReadAllBytes(FileOf(recipe));

        var bytes = recipe.Make();
        AtomicFile.Write(FileOf(recipe), bytes);
        return bytes;
    }

    string FileOf(Recipe recipe) => Path.Combine(folder, recipe.Key[..2], recipe.Key);
}
