/*
 * Gives typeof a type by which this assembly can be found.
 */
namespace Quorvane.Engine;

internal static class AssemblyMarker;
