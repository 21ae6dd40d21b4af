/*
 * Names text alignments whose numeric order indexes TextLayout's free-space shares, 0, 0.5 and 1.
 */
namespace Kokpit.Platform;

public enum HorizontalAlignment { Left, Centre, Right }

public enum VerticalAlignment { Top, Middle, Bottom }
