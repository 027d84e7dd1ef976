/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Quorvane.Core;

internal static class AssemblyMarker;
