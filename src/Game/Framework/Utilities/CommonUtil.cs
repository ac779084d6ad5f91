/*
 * Gives one tag to each node that the root's tree yields, inactive ones included; the Transform
 * overload forwards its scene object.
 */
namespace GameFramework.Common;

/// <summary>Small chores on object trees and files.</summary>
public static partial class CommonUtil
{
    public static void SetTagRecursively(SceneObject root, string tag) =>
        root.Tree(includeInactive: true).ForEach(node => node.Tag = tag);

    public static void SetTagRecursively(Transform root, string tag) => SetTagRecursively(root.SceneObject, tag);
}
