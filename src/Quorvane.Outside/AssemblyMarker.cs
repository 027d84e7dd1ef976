/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Quorvane.Outside;

internal static class AssemblyMarker;
