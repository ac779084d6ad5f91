namespace Tumblecat.Engine.Scenes;

/// <summary>Marks data that a copied tree shares with its original, as it does meshes, materials and clips.</summary>
public interface IAsset;
