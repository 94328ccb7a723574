namespace Dovecrest;

/// <summary>A figure on show: whose it is, the item code of its costume, where it hangs, and its model.</summary>
public sealed record SDData(kCHARACTER TYPE, int INDEX, SceneObject PARENT, SceneObject OBJ);
