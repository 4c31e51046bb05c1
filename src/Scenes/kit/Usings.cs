global using Zenu_Common;
