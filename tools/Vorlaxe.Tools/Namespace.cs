/*
 * Marks a class as a shot set and demands no members.
 */
namespace Vorlaxe.Tools;

public interface IShotSet;
