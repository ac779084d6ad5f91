/*
 * Offers a start hook with an empty body, so calling it changes nothing.
 */
namespace Tumblecat.Desktop;
internal static class HeadStart { public static void Begin() {} }
