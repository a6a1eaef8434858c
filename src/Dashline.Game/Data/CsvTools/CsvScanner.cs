/*
 * Walks the text once from left to right, with position, cell and cells as shared state. Scan
 * reads plain text and hands over to ScanQuoted at a quote. Characters gather in cell, EndCell
 * moves them to cells, and EndLine copies those into lines.
 */
using System.Text;

namespace Brask.CsvTools;

/// <summary>Cuts CSV text into lines of cells. A quoted cell may hold separators and line breaks.</summary>
internal sealed class CsvScanner(string text, char separator)
{
    private readonly List<string[]> lines = [];
    private readonly List<string> cells = [];
    private readonly StringBuilder cell = new();
    private int position;

    /// <summary>Empty lines give nothing, and a line's last cell is dropped when it is empty.</summary>
    public List<string[]> Scan()
    {
        while (position < text.Length)
        {
            // "\r\n" ends the line twice, but the second time no cell is waiting, so nothing is
            // added.
            if (Take("\r") || Take("\n"))
                EndLine();
            else if (Take([separator]))
                EndCell();
            else if (Take("\""))
                ScanQuoted();
            else
                cell.Append(text[position++]);
        }
        EndLine();
        return lines;
    }

    private void ScanQuoted()
    {
        while (position < text.Length)
        {
            // Escapes are tried before the lone quote; otherwise the first quote of a doubled pair
            // would close the cell.
            if (Take("\\\"") || Take("\"\""))
                cell.Append('"');
            else if (Take("\\n"))
                cell.Append('\n');
            else if (Take("\""))
            {
                EndCell();
                // The cell has already ended, so a separator left here would make Scan add an
                // extra empty one.
                Take([separator]);
                return;
            }
            else
                cell.Append(text[position++]);
        }
    }

    private bool Take(ReadOnlySpan<char> expected)
    {
        var isNext = text.AsSpan(position).StartsWith(expected);
        if (isNext)
            position += expected.Length;
        return isNext;
    }

    private void EndCell()
    {
        cells.Add(cell.ToString());
        cell.Clear();
    }

    private void EndLine()
    {
        if (cell.Length > 0)
            EndCell();
        if (cells.Count > 0)
            lines.Add([.. cells]);
        cells.Clear();
    }
}
