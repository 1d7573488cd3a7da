/*
 * Tags each recorded GuiCommand: Gui gives Box a null text, Text a null texture.
 */
namespace Mordra.Engine;

public enum GuiCommandKind { Box, Text }
