#!/usr/bin/env bash
# Copies the pictures IconTable.txt names from the Game Icons package into game-icons.json, so the generator and
# its tests need no network. Run it after adding an icon to the table, then re-run the generator.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
version="${1:-1.2.4}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
(cd "$work" && npm pack --silent "@iconify-json/game-icons@$version" >/dev/null && tar xzf ./*.tgz)
node - "$work/package" "$here/IconTable.txt" "$here/game-icons.json" <<'JS'
const fs = require("fs");
const [pkg, table, out] = process.argv.slice(2);
const set = JSON.parse(fs.readFileSync(`${pkg}/icons.json`, "utf8"));
const info = JSON.parse(fs.readFileSync(`${pkg}/info.json`, "utf8"));
const version = JSON.parse(fs.readFileSync(`${pkg}/package.json`, "utf8")).version;
const wanted = new Set(fs.readFileSync(table, "utf8").split("\n")
  .filter(line => line.trim() && !line.startsWith("#")).map(line => line.split("\t")[1]));
const icons = {};
const missing = [];
for (const name of [...wanted].sort()) {
  const icon = set.icons[name];
  if (icon) icons[name] = { body: icon.body }; else missing.push(name);
}
if (missing.length) { console.error(`Not in the set: ${missing.join(", ")}`); process.exit(1); }
const subset = {
  name: info.name, version, author: info.author.name, license: info.license.title,
  width: set.width, height: set.height, icons,
};
fs.writeFileSync(out, JSON.stringify(subset, null, 1) + "\n");
console.log(`Wrote ${Object.keys(icons).length} icons of ${info.name} ${version} to ${out}.`);
JS
